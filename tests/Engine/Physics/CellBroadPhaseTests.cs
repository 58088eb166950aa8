/*
 * Holds CellBroadPhase to the behaviour of the physics library's DynamicTreeBroadPhase by giving
 * both the same calls and comparing what they answer. One test plays thousands of random changes
 * and compares numbers, pairs and fattened boxes; the other compares area queries and a ray
 * without pairs having been updated. Since a proxy's number stands for the same box on both sides,
 * each change must be made to both, in the same order.
 */
using nkast.Aether.Physics2D.Collision;
using Tolvane.Engine.Physics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolvane.Tests.Engine.Physics;

public sealed class CellBroadPhaseTests
{
    /// <summary>
    /// Boxes of every size come, move, are touched and go, the whole set now and then, on the grid and on the
    /// library's tree side by side; both must number them alike, fatten them alike and tell the same pairs in order.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Boxes_are_numbered_sized_and_paired_as_by_the_library_tree(int seed)
    {
        // A fixed seed repeats the same rounds, so a failure can be replayed.
        var random = new Random(seed);
        var tree = new DynamicTreeBroadPhase();
        var cells = new CellBroadPhase();
        var live = new List<int>();
        float Between(float low, float high) => low + ((float)random.NextDouble() * (high - low));
        AABB Box()
        {
            // Now and then on a cell's edge exactly, so that boxes touch across it; a few are wide.
            var corner = random.Next(6) == 0
                ? new SolverVector(4 * random.Next(-10, 10), 4 * random.Next(-10, 10))
                : new SolverVector(Between(-40, 40), Between(-40, 40));
            // One box in twenty is 30 to 90 wide and so spans many cells, but height stays below
            // 3.
            var size = random.Next(20) == 0 ? Between(30, 90) : Between(0, 3);
            return new AABB(corner, corner + new SolverVector(size, Between(0, 3)));
        }

        for (var round = 0; round < 4000; round++)
        {
            var action = random.Next(10);
            // Happens in rounds 1299, 2599 and 3899, so that adding starts again from an emptied
            // set, with freed numbers to give out.
            if (round % 1300 == 1299)
            {
                foreach (var proxy in live)
                {
                    tree.RemoveProxy(proxy);
                    cells.RemoveProxy(proxy);
                }

                live.Clear();
            }
            else if (action < 4 || live.Count == 0)
            {
                var box = Box();
                var proxy = tree.AddProxy(ref box);
                // Later calls use the tree's number for both, so a difference has to stop the test
                // here.
                Assert.Equal(proxy, cells.AddProxy(ref box));
                live.Add(proxy);
            }
            else if (action < 5)
            {
                var index = random.Next(live.Count);
                tree.RemoveProxy(live[index]);
                cells.RemoveProxy(live[index]);
                live.RemoveAt(index);
            }
            else if (action < 9)
            {
                var proxy = live[random.Next(live.Count)];
                tree.GetFatAABB(proxy, out var fat);
                // Three steps in four are at most 0.2 on an axis, the rest up to 20, far enough to
                // change cells.
                var step = new SolverVector(Between(-1, 1), Between(-1, 1)) * (random.Next(4) == 0 ? 20 : 0.2f);
                // The fat box is drawn in by 0.1 on each side and then shifted. A step below 0.1
                // on both axes therefore stays inside the old fat box, while a longer one leaves
                // it; both sides must treat the two cases alike.
                var moved = new AABB(fat.LowerBound + new SolverVector(0.1f) + step, fat.UpperBound - new SolverVector(0.1f) + step);
                tree.MoveProxy(proxy, ref moved, step);
                cells.MoveProxy(proxy, ref moved, step);
            }
            else
            {
                var proxy = live[random.Next(live.Count)];
                tree.TouchProxy(proxy);
                cells.TouchProxy(proxy);
            }

            // Changes of seven rounds gather between comparisons, so a box may be added, moved and
            // removed before pairs are told.
            if (round % 7 == 0)
            {
                Assert.Equal(Pairs(tree), Pairs(cells));
            }
        }

        Assert.Equal(tree.ProxyCount, cells.ProxyCount);
        // Checks the fattened boxes left at the end, whose bounds must be equal exactly, not
        // nearly.
        foreach (var proxy in live)
        {
            tree.GetFatAABB(proxy, out var expected);
            cells.GetFatAABB(proxy, out var actual);
            Assert.Equal((expected.LowerBound, expected.UpperBound), (actual.LowerBound, actual.UpperBound));
        }
    }

    [Fact]
    public void Questions_from_outside_the_step_find_what_the_tree_finds()
    {
        var random = new Random(5);
        var tree = new DynamicTreeBroadPhase();
        var cells = new CellBroadPhase();
        // Twelve of the 600 boxes are 60 wide, so the area and the ray also meet boxes that begin
        // far away.
        for (var i = 0; i < 600; i++)
        {
            var corner = new SolverVector((float)random.NextDouble() * 100, (float)random.NextDouble() * 100);
            var box = new AABB(corner, corner + new SolverVector(i % 50 == 0 ? 60 : 1.5f, 1.5f));
            Assert.Equal(tree.AddProxy(ref box), cells.AddProxy(ref box));
        }

        var area = new AABB(new SolverVector(20, 30), new SolverVector(45, 41));
        Assert.Equal(Found(tree, area), Found(cells, area));
        var ray = new RayCastInput { Point1 = new SolverVector(-5, 3), Point2 = new SolverVector(104, 88), MaxFraction = 1 };
        Assert.Equal(Crossed(tree, ray), Crossed(cells, ray));
        // Two empty sets would be equal as well, so the ray must have crossed something.
        Assert.NotEmpty(Crossed(cells, ray));
    }

    /// <summary>
    /// Keeps the order in which pairs are told, and lists compare in order, so the same pairs in
    /// another order fail.
    /// </summary>
    private static List<(int, int)> Pairs(IBroadPhase broadPhase)
    {
        var told = new List<(int, int)>();
        broadPhase.UpdatePairs((first, second) => told.Add((first, second)));
        return told;
    }

    private static SortedSet<int> Found(IBroadPhase broadPhase, AABB area)
    {
        var found = new SortedSet<int>();
        // Add gives true for a proxy not met before, which tells the query to go on. The sorted
        // set leaves the order of finding out of the comparison.
        broadPhase.Query(proxy => found.Add(proxy), ref area);
        return found;
    }

    // Every box on the way, told to go on without shortening the ray.
    private static SortedSet<int> Crossed(IBroadPhase broadPhase, RayCastInput ray)
    {
        var crossed = new SortedSet<int>();
        // The conditional only turns the result of Add into the number that the callback must
        // return.
        broadPhase.RayCast((ref RayCastInput _, int proxy) => crossed.Add(proxy) ? -1 : -1, ref ray);
        return crossed;
    }
}
