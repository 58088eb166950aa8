/*
 * Checks how trigger areas keep their list of colliders and search it for the nearest one. The
 * first test moves objects and lets the steps of a TestRun bring about entries and exits; the
 * other two call the trigger methods by hand, which gives them exact control over order and
 * repeats. Each test opens its TestRun before it creates scene objects.
 */
using Tolvane.Engine.Physics;
using Tolvane.Game.Gameplay.Utility;
using Tolvane.Tests.Engine.Physics;

namespace Tolvane.Tests.Game.World;

public sealed class TriggerAreaTests
{
    private static readonly LayerMask Obstacles = LayerMask.Of(Things.ObstacleLayer);

    [Fact]
    public void An_area_lists_the_colliders_of_its_layers_while_they_are_inside()
    {
        using var run = new TestRun();
        var area = Things.Area(0, 0, 5).Object.Add(new TriggerArea(Obstacles));
        var changes = 0;
        area.OnCollidersInAreaChanged += () => changes++;
        var (tree, walker) = (Things.Tree(3, 0), Things.Walker(0, 0));

        run.Step();
        Assert.Equal([tree], area.CollidersInArea);

        // The two changes counted below are the tree's entry and its exit. The walker stood at the
        // centre but is not on the obstacle layer, so neither its stay nor its destruction counts.
        tree.Object.Position = new Vector2(9, 0);
        walker.Object.Destroy();
        run.Step(2);
        Assert.Empty(area.CollidersInArea);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void Each_entry_needs_its_own_exit_and_pruning_drops_the_destroyed_silently()
    {
        using var run = new TestRun();
        var area = new SceneObject("Area").Spawn().Add(new TriggerArea(Obstacles));
        var (twice, doomed) = (Things.Tree(3, 0), Things.Tree(1, 0));
        Array.ForEach([twice, doomed, doomed, twice], area.OnTriggerEntered);

        area.OnTriggerLeft(twice);
        doomed.Object.Destroy();
        run.Step();
        // One exit removes one entry, the earliest: twice, doomed, doomed, twice becomes doomed,
        // doomed, twice. Destroying a collider leaves its entries in the list until a search
        // prunes them.
        Assert.Equal([doomed, doomed, twice], area.CollidersInArea);

        area.OnCollidersInAreaChanged += () => Assert.Fail("Pruning is not announced.");
        Assert.Same(twice, area.GetClosestCollider());
        Assert.Equal([twice], area.CollidersInArea);
    }

    [Fact]
    public void The_closest_record_is_the_earliest_of_the_nearest_that_pass_and_the_others_are_dropped()
    {
        using var run = new TestRun();
        var area = new SceneObject("Area").Spawn().Add(new TriggerAreaComplex<Named>(Obstacles));
        foreach (var (name, x) in new[] { ("far", 9), ("first", -4), ("second", 4), ("refused", 1) })
        {
            area.OnTriggerEntered(Things.Tree(x, 0, name: name));
        }

        // The distances are 9, 4, 4 and 1. The filter refuses the one at 1, and of the two at 4
        // the earlier entry wins. The next search has no filter and still gives "first", because
        // this one removed the refused record.
        Assert.Equal("first", area.GetClosestCollider(record => record.Name != "refused")?.Name);
        Assert.Equal("first", area.GetClosestCollider()?.Name);
        Assert.Null(area.GetClosestCollider(_ => false));
        Assert.Empty(area.CollidersInArea);
    }

    private record struct Named(Collider Collider2D, string Name) : ITriggerAreaElement
    {
        public void GetComponents(Collider col) => (Collider2D, Name) = (col, col.Object.Name);
    }
}
