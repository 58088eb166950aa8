/*
 * Checks when triggers report what enters and leaves them, to which side and in what order. The
 * tests place colliders with the factories of Things, attach a Witness through Watched, run steps
 * and compare the text that Take returns. Take also empties the record, so a check covers just
 * what happened since the one before. Several tests act from within OnEnter, which the Witness
 * calls after noting the event, to change colliders in the middle of a step.
 */
using Tolvane.Engine.Physics;
using static Tolvane.Tests.Engine.Physics.Things;

namespace Tolvane.Tests.Engine.Physics;

public sealed class TriggerTests : TestRun
{
    [Fact]
    public void A_carried_trigger_tells_its_own_object_and_the_other_side_but_not_its_parent()
    {
        var walker = Walker(0, 0);
        // Notices obstacles alone, so neither the walker that carries it nor the one at (10, -2)
        // may show up in its events.
        var area = Area(0, 0, radius: 3, LayerMask.Of(ObstacleLayer));
        area.Object.SetParent(walker.Object);
        Walker(10, -2);
        var (own, parent, tree) = (area.Watched(), walker.Watched(), Tree(10, 2).Watched());

        // Sixty frames at 10 units a second bring the area to x = 10, where the tree is 2 away and
        // the radii add up to 4. The second walk ends at x = 20, about 10.2 away.
        this.Walk(walker, new Vector2(10, 0), frames: 60);
        Assert.Equal(("+tree", "+area"), (own.Take(), tree.Take()));

        this.Walk(walker, new Vector2(10, 0), frames: 60);
        // The parent is asked only here, so its silence covers both walks.
        Assert.Equal(("-tree", "-area", ""), (own.Take(), tree.Take(), parent.Take()));
    }

    [Fact]
    public void Switching_off_leaves_at_once_and_switching_on_enters_anew()
    {
        var (area, tree) = (Area(0, 0, radius: 3), Tree(1, 0));
        var (areaSide, treeSide) = (area.Watched(), tree.Watched());
        (Action Off, Action On)[] switches =
        [
            (() => tree.Enabled = false, () => tree.Enabled = true),
            (() => area.Object.Active = false, () => area.Object.Active = true),
            (() => area.IsTrigger = false, () => area.IsTrigger = true),
            (() => tree.IsTrigger = true, () => { }),
        ];

        foreach (var (off, on) in switches)
        {
            Step(2);
            Assert.Equal(("+tree", "+area"), (areaSide.Take(), treeSide.Take()));
            off();
            // No step runs between the switch and this check, so the leave events have to come
            // from the switch itself.
            Assert.Equal(("-tree", "-area"), (areaSide.Take(), treeSide.Take()));
            on();
        }

        // The last pass left the tree a trigger, and its way back on does nothing. The step
        // therefore enters the tree anew, and its destruction at the end of that same frame adds
        // the leave.
        tree.Object.Destroy();
        Step();
        Assert.Equal("+tree -tree", areaSide.Take());
    }

    [Fact]
    public void No_enter_is_delivered_for_a_collider_that_a_listener_has_disabled()
    {
        var area = Area(2, 2, radius: 1).Watched();
        Collider[] trees = [Tree(2, 2), Tree(2, 2)];
        var witnesses = trees.Select(tree => tree.Watched()).ToArray();
        // The first enter disables both trees. The area has that one noted already and gets its
        // leave; the second tree is never reported, and the trees themselves hear neither an enter
        // nor a leave.
        area.OnEnter = _ => Array.ForEach(trees, tree => tree.Enabled = false);

        Step(2);

        Assert.Equal("+tree -tree", area.Take());
        Assert.All(witnesses, witness => Assert.Equal("", witness.Take()));
    }

    [Fact]
    public void A_fast_trigger_meets_everything_on_its_way_in_order_but_nothing_on_a_teleport()
    {
        // The arrow's radius of 0.08 and a tree's 0.05 reach 0.13, so trees 0.1 off the line are
        // hit and the one 0.2 off is missed. The far tree is made before the near one, so order of
        // creation cannot pass for order of travel.
        Tree(4, 0.1f, radius: 0.05f, "far");
        Tree(2, -0.1f, radius: 0.05f, "near");
        Tree(3, 0.2f, radius: 0.05f, "beside");
        Band(4.5f, 0, width: 0.01f, height: 2);
        var arrow = Arrow(0, 0, new Vector2(300, 0));
        var witness = arrow.Watched();

        Step();
        var events = witness.Take().Split(' ');
        Assert.Equal(["+near", "+far", "+band"], events[..3]);
        // Only the enters have a fixed order; the leaves are sorted before they are compared.
        Assert.Equal(["-band", "-far", "-near"], events[3..].Order());

        // One step at 300 units a second covers 5 units, so the arrow ends at -45. The jump back
        // crosses the trees and the band, yet must not count as travel.
        arrow.Position = new Vector2(-50, 0);
        Step();
        Assert.Equal("", witness.Take());
        Assert.Equal(-45, arrow.Position.X, 0.001f);
    }

    /// <summary>
    /// On the first hit the arrow turns solid and is braked hard. It has to rest 1 + 0.08 = 1.08
    /// from the tree's centre, also when it struck off centre at a height of 0.9.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.9f)]
    public void An_arrow_made_solid_rests_at_the_edge_of_what_it_hit_and_is_in_no_walkers_way(float y)
    {
        Tree(5.2f, 0);
        var arrow = Arrow(0, y, new Vector2(30, 0));
        arrow.Watched().OnEnter = _ => (arrow.LinearDamping, arrow.Object.Get<Collider>()!.IsTrigger) = (40, false);

        Step(30);
        var walker = Walker(0, 0);
        // At 0.4 the two overlap, as their radii add up to 0.53, so a distance that stays 0.4
        // shows that neither pushes the other. The tree is 1.48 away, just beyond the 1.45 at
        // which it would push the walker itself.
        walker.Position = arrow.Position + ((arrow.Position - new Vector2(5.2f, 0)).Normalized() * 0.4f);
        Step(30);

        Assert.Equal(1.08f, Vector2.Distance(arrow.Position, new Vector2(5.2f, 0)), 0.02f);
        Assert.Equal(y, arrow.Position.Y, 0.02f);
        Assert.Equal(0.4f, Vector2.Distance(arrow.Position, walker.Position), 0.02f);
    }

    [Fact]
    public void A_walker_whose_solid_a_listener_takes_away_in_the_step_goes_on_by_itself()
    {
        Tree(2, 0, radius: 0.1f);
        var arrow = Arrow(0, 0, new Vector2(300, 0));
        var walker = Walker(0, 10);
        walker.ApplyImpulse(new Vector2(6, 0));
        // The arrow reaches the tree within the single step, so the walker loses its collider
        // while that step is under way. Each of its two moves is 6 / 60 = 0.1.
        arrow.Watched().OnEnter = _ => walker.Object.Get<Collider>()!.Enabled = false;

        Step();

        // Moved once by the solver, and once more as a body that nothing stops.
        Assert.Equal(0.2f, walker.Position.X, 0.001f);
    }

    [Fact]
    public void An_arrow_that_sticks_in_a_walker_stays_where_it_struck_and_goes_along()
    {
        var walker = Walker(5.2f, 0);
        var arrow = Arrow(0, 0, new Vector2(30, 0));
        // Without body and collider nothing but the parent moves the arrow any more.
        arrow.Watched().OnEnter = victim =>
        {
            arrow.Destroy();
            arrow.Object.Get<Collider>()!.Destroy();
            arrow.Object.SetParent(victim.Object);
        };

        Step(30);
        this.Walk(walker, new Vector2(0, 6), frames: 10);

        // It struck where the radii met, 0.45 + 0.08 = 0.53 short of the walker, which then went 6
        // * 10 / 60 = 1 upwards.
        Assert.True(Vector2.Distance(new Vector2(5.2f - 0.53f, 1), arrow.Object.Position) < 0.01f);
    }

    [Fact]
    public void A_wandering_trigger_sees_still_colliders_that_came_near_it_and_those_it_creeps_up_on()
    {
        var area = Area(0, 0, radius: 3);
        var witness = area.Watched();
        Tree(9.05f, 0, radius: 0.5f, "far");
        Collider? near = null;
        var wasTouching = (Near: false, Far: false);
        for (var step = 1; step <= 80; step++)
        {
            area.Object.Position = new Vector2(step * 0.1f, 0);
            if (step == 20)
            {
                // Beside it, but not yet in it: only the trigger's own look can find it when it gets there.
                near = Tree(area.Object.Position.X + 3.35f, 0, radius: 0.2f, "near");
            }

            Step();
            var x = area.Object.Position.X;
            // Contact comes at x = 2.15 and x = 5.55, halfway between two positions of the area,
            // so rounding cannot shift the step. The area stops at x = 8, still within reach of
            // both, so no leave is expected.
            var touching = (Near: near is not null && near.Object.Position.X - x <= 3.2f, Far: 9.05f - x <= 3.5f);
            var expected = string.Join(' ', new[]
            {
                touching.Near && !wasTouching.Near ? "+near" : "",
                touching.Far && !wasTouching.Far ? "+far" : "",
            }.Where(text => text != ""));
            Assert.Equal((step, expected), (step, witness.Take()));
            wasTouching = touching;
        }

        Assert.True(wasTouching.Near && wasTouching.Far);
    }

    [Theory]
    [InlineData(true, "+walker +tree")]
    [InlineData(false, "+tree +walker")]
    public void A_wandering_trigger_meets_moving_and_still_colliders_of_a_cell_in_the_order_they_came(
        bool walkerFirst,
        string expected)
    {
        var area = Area(5.6f, 0, radius: 1.5f);
        var witness = area.Watched();
        // Both have the same radius and stand 0.6 to either side of the area's path, so it touches
        // them at the same height, about y = 3.15, and only their arrival can decide the order.
        Action[] arrivals = [() => Walker(5, 5), () => Tree(6.2f, 5, radius: WalkerRadius)];
        foreach (var arrive in walkerFirst ? arrivals : arrivals.Reverse())
        {
            arrive();
            Step();
        }

        // In short moves, as a walker's sight makes them; both come into it at the same step.
        for (var y = 0.2f; y < 3.5f; y += 0.2f)
        {
            area.Object.Position = new Vector2(5.6f, y);
            Step();
        }

        Assert.Equal(expected, witness.Take());
    }
}
