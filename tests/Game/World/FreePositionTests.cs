/*
 * Tests the random search for free places on the map and the sampler that spreads points over a
 * region. The search is checked directly with fixed seeds, and also through the positions
 * generator, which keeps obstacles between calls. The sampler's points are random, so its test
 * checks bounds and distances.
 */
using Tolvane.Game.Gameplay.Map.Positions;

namespace Tolvane.Tests.Game.World;

public sealed class FreePositionTests
{
    /// <summary>
    /// Seed 0 gives the lowest corner, half the map inwards by the radius: -50 + 1 and -30 + 1. A
    /// cover of 1000 rejects each candidate, so the output is the last one tried. A change to the
    /// random sequence breaks these values.
    /// </summary>
    [Theory]
    [InlineData(0u, 0, -49f, -29f)]
    [InlineData(1u, 0, -48.99383f, -28.08665f)]
    [InlineData(1u, 1000, -45.31718f, 11.59269f)]
    public void A_seed_fixes_the_first_candidate_and_the_thousandth(uint seed, float cover, float x, float y)
    {
        var search = Search(seed, new MapObstacleStruct(Vector2.Zero, cover));

        search.Execute();

        Assert.Equal(cover == 0, search.positionFound);
        Assert.Equal(x, search.output.X, 1e-4f);
        Assert.Equal(y, search.output.Y, 1e-4f);
    }

    [Fact]
    public void Circles_that_touch_overlap()
    {
        var search = Search(1, new MapObstacleStruct(Vector2.Zero, 4));

        // The point is 5 away, exactly the sum of the radii 4 and 1, and that is already too
        // close.
        Assert.False(search.CheckPosition(new Vector2(3, 4)));
        Assert.True(search.CheckPosition(new Vector2(3, 4.001f)));
    }

    [Fact]
    public void Extra_circles_count_for_one_search_and_nothing_counts_for_a_tiny_radius()
    {
        using var run = new TestRun();
        var positions = new MapPositionsGenerator();
        positions.Initialize(new Vector2(10));

        Assert.False(positions.GetRandomPosition(1, [(Vector2.Zero, 20)], 1).Found);
        // The circle of 20 covered the whole map of 10 by 10. Finding a place now shows that it
        // was not kept.
        Assert.True(positions.GetRandomPosition(1, null, 0).Found);

        positions.AddObstacle(Vector2.Zero, 20);
        Assert.False(positions.GetRandomPosition(0.01f, null, 0).Found);
        // This obstacle stays and covers the map too, yet so small a radius skips the check, while
        // 0.01 does not.
        Assert.True(positions.GetRandomPosition(0.005f, null, 0).Found);
    }

    [Fact]
    public void The_sampler_fills_its_region_with_points_a_radius_apart()
    {
        using var run = new TestRun();
        var size = new Vector2(30, 20);

        var points = PoissonDiscSampling.GeneratePoints(2, size, 30);

        Assert.InRange(points.Count, 60, 150);
        Assert.All(points, point =>
        {
            // Points keep half the radius, 1, from the edges of the region.
            Assert.True(point is { X: >= 1 and < 29, Y: >= 1 and < 19 });
            // Each point finds itself at distance 0, so exactly one match means no other is too
            // near.
            Assert.Single(points, other => Vector2.Distance(point, other) < 2);
        });
        Assert.Empty(PoissonDiscSampling.GeneratePoints(2, size, 0));
    }

    private static GenerateRandomPosition Search(uint seed, params MapObstacleStruct[] obstacles) =>
        new() { obstacles = obstacles, requiredRadius = 1, mapSize = new Vector2(100, 60), seed = seed };
}
