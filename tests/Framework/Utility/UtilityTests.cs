/*
 * Checks the small helpers: weighted picks, intervals, random points in colliders, grid cells, the
 * ring buffer, array search and type lookup. What is random is sampled through Draw and judged by
 * counts and extremes, while the rest is compared exactly.
 */
using Tolvane.Engine.Physics;

namespace Tolvane.Tests.Framework.Utility;

public sealed class UtilityTests : TestRun
{
    [Fact]
    public void Elements_are_picked_in_proportion_to_their_weights()
    {
        Weighted[] elements = [new(1), new(0), new(3)];

        var picks = Draw(() => elements.PickRandom().Weight);

        // Weight 3 of a total of 4 should get 1500 of the 2000 draws. The margin of 60 is about
        // three standard deviations, so narrowing it would make chance failures common.
        Assert.InRange(picks.Count(weight => weight == 3), 1440, 1560);
        Assert.DoesNotContain(0, picks);
        Assert.Throws<ArgumentException>(() => Array.Empty<Weighted>().PickRandom());
        Assert.Throws<InvalidOperationException>(() => new Weighted[] { new(float.NaN) }.PickRandom());
    }

    /// <summary>
    /// Both 3 and 4 have to turn up, which 2000 draws make all but certain.
    /// </summary>
    [Fact]
    public void An_integer_interval_excludes_its_maximum() =>
        Assert.Equal([3, 4], Draw(() => new IntervalInt(3, 5).GetRandom()).Distinct().Order());

    [Fact]
    public void Random_points_fill_a_moved_turned_and_scaled_collider_evenly()
    {
        var owner = new SceneObject("o") { LocalPosition = new(10, 0), LocalRotation = 90, LocalScale = new(2) };
        var box = owner.Spawn().Add(new BoxCollider(new Vector2(4, 1)) { Offset = new(1, 0) });
        var circle = owner.Add(new CircleCollider(1) { Offset = new(1, 0) });
        // The offset (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by (10,
        // 0).
        var centre = new Vector2(10, 2);

        // The largest distance from the centre on each axis, which comes close to half the box's
        // size if the points fill it.
        var inBox = Draw(() => Vector2.Abs(box.GetRandomPositionInCollider() - centre)).Aggregate(Vector2.Max);
        var radii = Draw(() => Vector2.Distance(circle.GetRandomPositionInCollider(), centre));

        // The box of 4 by 1 becomes 8 by 2 when scaled and 2 by 8 when turned, so its half size is
        // (1, 4).
        Assert.InRange(Vector2.Distance(new(1, 4), inBox), 0, 0.05);
        Assert.InRange(radii.Max(), 1.95, 2.001);
        // Half the radius holds a quarter of the area, so about 500 of 2000 points. Drawing the
        // radius itself evenly would put about 1000 there.
        Assert.InRange(radii.Count(radius => radius < 1), 440, 560);
        // The point is 5 from the centre, less the scaled radius of 2. A point inside the circle
        // has distance 0.
        Assert.Equal(3, circle.DistanceToCollider(new(15, 2)), 0.001);
        Assert.Equal(0, circle.DistanceToCollider(new(11, 2)));
    }

    [Fact]
    public void Grid_cells_wrap_at_sixteen_bits_and_have_their_own_hash()
    {
        var wrapped = new Vector2Short(40000, -40000);

        // 40000 - 65536 = -25536, and the other way round for -40000.
        Assert.Equal((-25536, 25536), (wrapped.x, wrapped.y));
        // 32767 + 1 wraps to -32768, and taking away down, (0, -1), raises y to 1.
        Assert.Equal(new Vector2Short(-32768, 1), new Vector2Short(32767, 0) + Vector2Short.right - Vector2Short.down);
        Assert.Equal(-73856093 ^ 83492791, new Vector2Short(-1, 1).GetHashCode());
    }

    [Fact]
    public void A_full_ring_forgets_its_oldest_item()
    {
        // The fourth item pushes out "a", and index 0 then means "b".
        var ring = new CircularBuffer<char>(3) { 'a', 'b', 'c', 'd' };

        Assert.Equal("bcd", string.Concat(ring));
        Assert.Equal(('b', 'c', 'd'), (ring.GetOldest(), ring.GetAt(1), ring.GetNewest()));
        Assert.Throws<ArgumentException>(() => ring.GetAt(3));

        ring.Clear();
        Assert.Throws<InvalidOperationException>(() => ring.GetNewest());
        // A cleared ring has to take items again as a new one does.
        ring.Add('e');
        Assert.Equal("e", string.Concat(ring));
        Assert.Throws<ArgumentException>("capacity", () => new CircularBuffer<char>(0));
    }

    [Fact]
    public void An_array_contains_the_very_object_and_not_an_equal_copy()
    {
        Weighted[] elements = [new(1)];

        // Weighted is a record, so an ordinary comparison would take the copy for the same
        // element. The method is called by its class name so that LINQ's Contains cannot be meant.
        Assert.True(ArrayExtensions.Contains(elements, elements[0]));
        Assert.False(ArrayExtensions.Contains(elements, new Weighted(1)));
    }

    [Fact]
    public void Types_are_found_by_base_and_by_attribute_in_the_assemblies_that_know_them()
    {
        var relevant = typeof(IRandom).GetAllAssembliesRelevantToThisType().ToArray();

        Assert.Contains(typeof(UtilityTests).Assembly, relevant);
        Assert.DoesNotContain(typeof(Clock).Assembly, relevant);
        Assert.Contains(
            typeof(StorageVariableComponent<>),
            typeof(RequireComponentVariableAttribute).GetAllTypesWithAttribute(relevant));
        Assert.Contains(typeof(SpriteView), typeof(Component).GetAllSubClasses());
        Assert.DoesNotContain(typeof(WorldGraphic), typeof(Component).GetAllSubClasses());
    }

    /// <summary>
    /// The draws are made once and kept, so a test may go through them repeatedly. The ranges in
    /// the tests are worked out for this count of 2000.
    /// </summary>
    private static T[] Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw())];

    private sealed record Weighted(float Weight) : IRandom;
}
