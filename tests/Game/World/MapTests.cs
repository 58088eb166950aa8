/*
 * Tests the map from its ground and borders to the placing, destroying and returning of its
 * objects. Most tests start a match, with map settings from On or an object added by Place, and
 * look at the scene through Objects. Two more work on the helpers alone: one compares the search
 * for the nearest object of a kind with a plain search over all slots, the other checks the record
 * of vacant slots. Destruction shows after a step, so tests step or let time pass before they
 * look.
 */
using Tolvane.Engine.Physics;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Map.Positions;

namespace Tolvane.Tests.Game.World;

public sealed class MapTests
{
    private static MapObjectsGenerator Generator => MapObjectsGenerator.Instance;

    private static MapObjectBehaviour[] Objects => Generator.ObjectsParent!.GetAllInChildren<MapObjectBehaviour>();

    [Fact]
    public void The_ground_covers_the_map_and_four_bands_close_it_in()
    {
        using var match = On("""{"width":101,"height":60,"number_of_players":1,"map_objects":{}}""");

        var tiled = Scene.Objects.Single(found => found.Name == "GroundParent").GetAllInChildren<TiledSpriteView>();

        // Two tiles cover one unit, so the ground of 101 by 60 has 202 by 120. A band is 25 units
        // thick and its centre lies 12.5 beyond the edge: 50.5 + 12.5 = 63 and 30 + 12.5 = 42.5.
        // The upper and lower bands are 101 + 25 + 25 = 151 units long, or 302 tiles, which closes
        // the corners.
        Assert.Equal(
            [(0, 0, 202, 120), (63, 0, 50, 120), (0, 42.5f, 302, 50), (-63, 0, 50, 120), (0, -42.5f, 302, 50)],
            tiled.Select(view => (view.Object.Position.X, view.Object.Position.Y, view.Tiling.X, view.Tiling.Y)));
        Assert.All(tiled, view => Assert.Equal(view.Tiling, view.Object.LocalScale));
        // A circle of radius 1 must lie wholly on the map, so its centre may go to 49.5 across and
        // 29 up.
        Assert.True(Generator.IsPositionAvailable(new Vector2(49.4f, 28.9f), 1));
        Assert.False(Generator.IsPositionAvailable(new Vector2(49.6f, 0), 1));
        Assert.Equal(match.Assets.Values.CameraSize.Value, Camera.Main!.OrthographicSize);
    }

    [Fact]
    public void Objects_are_placed_in_the_order_of_the_text_on_the_map_and_clear_of_each_other()
    {
        // The negative number of bushes stands for none.
        using var match = On(Match.MapSettings(30, 1, new { rock = 15, berry_bush = -1, tree = 20 }));
        var objects = Objects;

        Assert.Equal(
            [.. Enumerable.Repeat("rock", 15), .. Enumerable.Repeat("tree", 20)], objects.Select(one => one.Item.key));
        Assert.All(objects, one =>
        {
            var (position, radius) = (one.Object.Position, one.ObjectRadius);
            Assert.True(Math.Max(Math.Abs(position.X), Math.Abs(position.Y)) <= 15 - radius);
            // The one match is the object itself at distance 0, so no two objects even touch.
            Assert.Single(
                objects, other => Vector2.Distance(position, other.Object.Position) <= radius + other.ObjectRadius);
        });
    }

    [Fact]
    public void A_map_without_room_still_gets_all_its_objects()
    {
        // Twelve trees do not fit without overlap on 6 by 6, so here the number asked for matters
        // more than the distance.
        using var match = On(Match.MapSettings(6, 1, new { tree = 12 }));

        Assert.Equal(12, Objects.Length);
    }

    [Fact]
    public void A_destroyed_object_returns_once_there_is_room_and_takes_its_obstacle_along()
    {
        using var match = On(Match.MapSettings(40, 1, new { tree = 1 }));
        // Reaches 40 from the centre, while the corners of the map are about 28 away, so no place
        // is free while it stands.
        var cover = new SceneObject("Cover") { Layer = Tolvane.Content.Layers.Building }
            .With(new CircleCollider(40) { IsTrigger = true })
            .Spawn();

        Objects[0].Object.Destroy();
        match.Pass(3);
        Assert.Empty(Objects);

        cover.Destroy();
        // Room has been there for about a second, which is enough for the next try.
        match.Pass(1.1);
        var tree = Assert.Single(Objects);
        Assert.Equal("tree", tree.Item.key);
        // Had the obstacle stayed at the old place, some of these 200 random positions would very
        // likely come too near the new tree.
        for (var i = 0; i < 200; i++)
        {
            var (free, _) = MapPositionsGenerator.Instance.GetRandomPosition(5, null, 0);
            Assert.True(Vector2.Distance(free, tree.Object.Position) > 5 + tree.ObjectRadius);
        }
    }

    [Fact]
    public void A_new_object_goes_to_the_try_farthest_from_its_kind()
    {
        // The single tree comes first in the text and so first among the objects. The rocks are of
        // another kind and must not draw the choice.
        using var match = On(Match.MapSettings(100, 1, new { tree = 1, rock = 30 }));
        var tree = Objects[0];
        var component = tree.Item.RequireComponent<MapObjectComponent>();

        var chosen = MeanDistance(() => Generator.GetFarthestRandomPosition(component)!.Value);
        var any = MeanDistance(() => MapGenerator.Instance.GetRandomPosition(tree.ObjectRadius));

        // Single draws vary, so the means of 200 are compared. A choice that ignored other trees
        // would give about the same mean as the plain random position.
        Assert.True(chosen > 1.35f * any, $"{chosen} against {any}");

        float MeanDistance(Func<Vector2> draw) =>
            Enumerable.Range(0, 200).Average(_ => Vector2.Distance(draw(), tree.Object.Position));
    }

    [Fact]
    public void The_nearest_living_object_of_a_kind_is_found_exactly_wherever_they_stand()
    {
        using var run = new TestRun();
        // A fixed seed makes a failure repeat with the same points.
        var random = new Random(3);

        // Every fourth point lies on the lines between cells, where a cell is filed or skipped by a hair.
        Vector2 Anywhere() => random.Next(4) == 0
            ? new(random.Next(-3, 4) * 16 - 50, random.Next(-1, 3) * 16 - 30 + random.NextSingle() * 0.1f)
            : new(random.NextSingle() * 100 - 50, random.NextSingle() * 60 - 30);

        // Crowded enough that many cells overflow, and their slots come and go.
        var slots = Enumerable.Range(0, 300)
            .Select(i => (go: new SceneObject($"{i}").Spawn(), mapObstacle: new MapObstacle(Anywhere(), 1)))
            .ToList();
        var vacancies = new Vacancies(slots.Count);
        var neighbourhood = new KindNeighbourhood(slots, vacancies, new Vector2(100, 60));
        Enumerable.Range(0, slots.Count).ToList().ForEach(neighbourhood.Add);
        for (var round = 0; round < 4; round++)
        {
            // Objects go and tell their slots, as map objects do; some slots are filled anew elsewhere, as the
            // respawn check does; and one whose object stays, for only its component went, still counts.
            for (var i = round; i < slots.Count; i += 5)
            {
                slots[i].go.Destroy();
                vacancies.Vacate(i);
            }

            for (var i = round + 1; i < slots.Count; i += 5)
            {
                var to = Anywhere();
                // The new object takes over the slot with its old obstacle, which is moved below.
                // That works only because the obstacle is a reference: the list hands out a copy
                // of the pair.
                slots[i] = (new SceneObject($"{i} anew").Spawn(), slots[i].mapObstacle);
                vacancies.Fill(i);
                neighbourhood.Move(i, to);
                slots[i].mapObstacle.ChangePosition(to);
            }

            vacancies.Vacate(round + 2);
            // Lets the destruction take effect, so that Exists and the search agree on which
            // objects are gone.
            run.Step();
            foreach (var point in Enumerable.Range(0, 300).Select(_ => Anywhere()))
            {
                // The plain search over all slots is the measure. It asks the objects themselves
                // and not the vacancies, so a slot vacated while its object lives still counts.
                var exact = slots.Where(slot => slot.go.Exists())
                    .Min(slot => Vector2.DistanceSquared(point, slot.mapObstacle.position));
                Assert.Equal(exact, neighbourhood.SquaredDistanceToNearest(point));
                // With a limit, the result only has to fall on the right side of it; the exact
                // distance is not required.
                Assert.Equal(exact > 4, neighbourhood.SquaredDistanceToNearest(point, 4) > 4);
            }
        }

        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].go.Destroy();
            vacancies.Vacate(i);
        }

        run.Step();
        // With nothing left the distance is the largest float, so a caller's comparison with a
        // minimum distance passes without a special case.
        Assert.Equal(float.MaxValue, neighbourhood.SquaredDistanceToNearest(Vector2.Zero));
    }

    [Fact]
    public void Vacant_slots_are_found_in_order_across_words_and_counted_once()
    {
        var vacancies = new Vacancies(130);
        // The numbers lie at the edges of 64-bit words: 63 ends the first, 64 starts the second
        // and 129 is in the third. 64 comes twice but may count only once.
        foreach (var slot in new[] { 0, 63, 64, 64, 65, 127, 129 })
        {
            vacancies.Vacate(slot);
        }

        vacancies.Fill(65);
        // Slot 1 was never vacant, so filling it must not lower the count.
        vacancies.Fill(1);
        var found = new List<int>();
        // NextVacant includes the slot it starts from, so the next call begins one further. After
        // 129 that is 130, the size itself, which must give -1 and not throw.
        for (var slot = vacancies.NextVacant(0); slot >= 0; slot = vacancies.NextVacant(slot + 1))
        {
            found.Add(slot);
        }

        Assert.Equal([0, 63, 64, 127, 129], found);
        Assert.Equal(5, vacancies.Count);
        Assert.Equal(-1, vacancies.NextVacant(130));
    }

    [Fact]
    public void An_object_is_destroyed_at_exactly_no_health_and_never_without_health()
    {
        using var match = Match.Empty();
        var (tree, unbreakable) = (match.Place("tree", new Vector2(3, 0)), match.Place("tree", new Vector2(-3, 0)));
        // Wood has no component with health, so from here on no damage can destroy this object.
        unbreakable.InitializeInstance(Match.Item("wood"));

        Assert.False(unbreakable.TakeDamage(null, 1_000_000));
        Assert.False(tree.TakeDamage(null, tree.Item.RequireComponent<DestroyableMapObjectComponent>().health - 1));
        Assert.True(tree.TakeDamage(null, 1));
        // The tree is still in the scene until the step, and a further hit on it also answers
        // true.
        Assert.True(tree.TakeDamage(null, 1));
        match.Step();

        Assert.Equal([unbreakable], Objects);
    }

    /// <summary>
    /// A hit is answered up to and including a distance of 20, but the effect of the destruction
    /// needs less than 20.
    /// </summary>
    [Theory]
    [InlineData(19.9f, true, true)]
    [InlineData(20, true, false)]
    [InlineData(20.1f, false, false)]
    public void Hits_show_only_near_the_camera(float distance, bool answers, bool leavesEffect)
    {
        using var match = Match.Empty();
        match.Step(2);
        var tree = match.Place("tree", new Vector2(distance, 0));
        var look = tree.Object.Children[0];

        tree.PlayHitAnimation();
        match.Step(2);
        // The screen is made very wide so that a tree 20 units away is drawn, and missing chips
        // are due to the distance rule.
        Screen.Resize(4000, 720);
        var drawn = new RecordingSurface().Redraw().Quads;
        Assert.Equal(answers, drawn.Exists(quad => quad.Sprite?.Name.Contains("chip") == true));
        Assert.Equal(answers, look.LocalPosition != Vector2.Zero);

        var before = Scene.Objects.Count();
        tree.TakeDamage(null, 1_000_000);
        // Counted without a step in between, so the extra object is one that the destruction
        // itself added.
        Assert.Equal(leavesEffect, Scene.Objects.Count() > before);
    }

    /// <summary>
    /// The map text reaches the match as a remote setting of the host, so each test can bring its
    /// own map.
    /// </summary>
    private static Match On(string map) => Match.Empty(host: new FakeHost { Remote = { ["map"] = map } });
}
