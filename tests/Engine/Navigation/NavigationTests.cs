/*
 * Checks the ways that NavigationSurface finds against casts into the physics world, against
 * lengths worked out by hand and against a slow search over the corners of squares. Each test puts
 * its obstacles down, builds the surface and only then asks for a way, since the surface answers
 * from its last build or update. CalculatePath writes its answer into one path that is used again
 * for each question, so the corners must be read before the next question. Several tests also
 * crowd the top of the region, so that the same checks run among many obstacles and among few.
 */
using Tolvane.Engine.Navigation;
using Tolvane.Engine.Physics;
using Tolvane.Simulator.Benchmarking;

namespace Tolvane.Tests.Engine.Navigation;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// The agent's centre keeps this far from obstacles, so a gap must be at least 1 wide and a
    /// unit square is closed to the centre up to 1 from its middle along each axis.
    /// </summary>
    private const float AgentRadius = 0.5f;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the run exists by the time the
    /// surface is spawned.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly NavigationPath _path = new();
    private readonly NavigationSurface _surface = new(new Vector2(40), AgentRadius, LayerMask.All);

    public NavigationTests() => new SceneObject("Surface").With(_surface).Spawn();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Ways_through_a_field_of_rocks_and_boxes_touch_nothing_and_are_short()
    {
        // Ten of the fifty obstacles are boxes. With centres within 18 and a half diagonal of
        // 1.58, even a grown box ends near 20.1, so the ends at 22 lie in the open.
        for (var i = 0; i < 50; i++)
        {
            Put(i % 5 == 0 ? new BoxCollider(new Vector2(3, 1)) : new CircleCollider(1), Rng.InsideUnitCircle * 18);
        }

        _surface.Build();

        for (var angle = 0; angle < 360; angle += 10)
        {
            var start = new Vector2(22, 0).Rotated(angle);
            Assert.True(_surface.CalculatePath(start, -start, _path));
            var legs = _path.Corners.Zip(_path.Corners.Skip(1), (from, to) => (From: from, Along: to - from)).ToList();
            Assert.Equal((start, -start), (_path.Corners[0], _path.Corners[^1]));
            // The straight line is 44 long; 43.9 leaves room for rounding, and 50 allows a detour
            // of 6 in all.
            Assert.InRange(legs.Sum(leg => leg.Along.Length()), 43.9, 50);
            // The cast is 0.05 thinner than the agent, because a shortest way runs right along the
            // margins and would otherwise count as touching.
            Assert.All(legs, leg => Assert.Null(PhysicsQueries.CircleCast(
                leg.From, AgentRadius - 0.05f, leg.Along, leg.Along.Length(), LayerMask.All)));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Ways_among_rocks_and_boxes_are_as_short_when_many_obstacles_are_sorted_into_cells_as_when_few_are_not(
        int seed)
    {
        // Among few obstacles every corner is offered to every other, which is exact; the crowd far away makes the
        // same field be searched through cells, sweeps and floods instead.
        var random = new Random(seed);
        for (var i = 0; i < 70; i++)
        {
            var at = new Vector2((random.NextSingle() * 24) - 12, (random.NextSingle() * 24) - 12);
            Put(i % 3 == 0 ? new BoxCollider(new Vector2(1 + random.NextSingle(), 1)) : new CircleCollider(0.5f), at);
        }

        // The array fixes the forty questions. Left as a lazy query, they would be drawn anew from
        // the random numbers at each call of Lengths, and the two results would answer different
        // questions.
        var ends = Enumerable.Range(0, 40).Select(_ => (From: Spot(), To: Spot())).ToArray();
        _surface.Build();
        // Measured before the crowd is put down; the second build then takes in the same field and
        // the crowd together.
        var few = Lengths();
        CrowdTheEdgeOfTheRegion(true);
        _surface.Build();

        Assert.Equal(few, Lengths(), (a, b) => MathF.Abs(a - b) < 0.001f);

        Vector2 Spot() => new(random.Next(-13, 14), random.Next(-13, 14));

        // A way that is not found counts as -1, which no length can equal, so both searches must
        // also agree on what cannot be reached.
        float[] Lengths() =>
            [.. ends.Select(end => _surface.CalculatePath(end.From, end.To, _path) ? Length(_path.Corners) : -1)];
    }

    [Theory]
    [InlineData(1, 30, false)]
    [InlineData(2, 45, false)]
    [InlineData(3, 60, false)]
    [InlineData(4, 75, true)]
    [InlineData(5, 90, true)]
    [InlineData(6, 105, true)]
    public void Ways_among_squares_on_a_lattice_are_as_short_as_a_search_over_every_pair_of_corners(
        int seed, int count, bool crowded)
    {
        // The crowd has to stand before the build below, or the surface would not know of it.
        CrowdTheEdgeOfTheRegion(crowded);
        var random = new Random(seed);
        // Centres are whole numbers from -6 to 6, so squares touch along sides and at corners; the
        // set drops those drawn twice.
        var squares = Enumerable.Range(0, count).Select(_ => new Vector2(random.Next(-6, 7), random.Next(-6, 7))).ToHashSet();
        foreach (var square in squares)
        {
            Put(new BoxCollider(Vector2.One), square);
        }

        _surface.Build();
        for (var query = 0; query < 30; query++)
        {
            var (start, goal) = (OpenPoint(squares, random), OpenPoint(squares, random));
            var shortest = ShortestOverCorners(squares, start, goal);
            // The slow search gives null where no way exists, and the surface must then fail too.
            Assert.Equal(shortest is not null, _surface.CalculatePath(start, goal, _path));
            if (shortest is { } length)
            {
                // The way may be hardly longer than the reference, but up to 0.05 shorter. The
                // message gives the two lengths, the ends and the corners, enough to replay a
                // failure.
                Assert.True(Length(_path.Corners) <= length + 0.001f && Length(_path.Corners) >= length - 0.05f, $"{length} {Length(_path.Corners)} {start} {goal} {string.Join(" ", _path.Corners)}");
                Assert.All(Legs(_path.Corners), leg => Assert.Null(PhysicsQueries.CircleCast(
                    leg.From, AgentRadius - 0.05f, leg.Along, leg.Along.Length(), LayerMask.All)));
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Ways_through_a_maze_are_as_short_as_a_search_over_every_pair_of_corners_and_a_wall_is_reached_beside_it(
        int seed)
    {
        // A narrower agent than the corridors, so that its margins along a wall overlap and leave no seam between them.
        const float Radius = 0.4f;
        CrowdTheEdgeOfTheRegion(true);
        var maze = new Maze(15, seed);
        var squares = maze.Walls.Select(wall => maze.At(wall.X, wall.Y)).ToHashSet();
        foreach (var square in squares)
        {
            Put(new BoxCollider(Vector2.One), square);
        }

        // A surface of its own for the narrower agent; only this one is built here, and the
        // field's surface is not asked.
        var surface = new NavigationSurface(new Vector2(40), Radius, LayerMask.All);
        new SceneObject("Narrow").With(surface).Spawn();
        surface.Build();
        var (random, rooms) = (new Random(seed), maze.Rooms.Select(room => maze.At(room.X, room.Y)).ToArray());
        for (var query = 0; query < 12; query++)
        {
            var (start, goal, wall) = (rooms[random.Next(rooms.Length)], rooms[random.Next(rooms.Length)],
                squares.ElementAt(random.Next(squares.Count)));
            var shortest = ShortestOverCorners(squares, start, goal, Radius);
            // This must hold before the length is compared, since a reference of null would throw
            // there.
            Assert.True(surface.CalculatePath(start, goal, _path));
            Assert.InRange(Length(_path.Corners), shortest!.Value - 0.05f, shortest.Value + 0.001f);
            Assert.All(Legs(_path.Corners), leg => Assert.Null(PhysicsQueries.CircleCast(
                leg.From, Radius - 0.05f, leg.Along, leg.Along.Length(), LayerMask.All)));

            // This overwrites the corners of the way between rooms, so its length and legs are
            // checked above.
            Assert.True(surface.CalculatePath(start, wall, _path), $"{wall}");
            var end = _path.Corners[^1];
            Assert.All(squares, square => Assert.True(Clearance(square, end) > Radius - 0.02f, $"{wall} {end}"));
            // The centre can stop 0.5 + 0.4 = 0.9 from the wall's middle beside a face, or 0.9 *
            // 1.414 = 1.273 away at a grown corner; the end must lie between the two.
            var (side, corner) = (0.5f + Radius, (0.5f + Radius) * MathF.Sqrt(2));
            Assert.InRange(Vector2.Distance(end, wall), side - 0.01f, corner + 0.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_goal_inside_touching_obstacles_ends_beside_them_on_the_side_that_can_be_reached(bool crowded)
    {
        CrowdTheEdgeOfTheRegion(crowded);
        // A pen of touching squares, open to the south-west, and a wall that runs along it.
        var pen = new List<Vector2>();
        // Seven squares for each of the four sides close the ring. The four corner squares come
        // twice, so Distinct leaves 24 of 28.
        for (var i = -3; i <= 3; i++)
        {
            pen.AddRange([new Vector2(i, -3), new Vector2(i, 3), new Vector2(-3, i), new Vector2(3, i)]);
        }

        pen = [.. pen.Distinct()];
        foreach (var square in pen)
        {
            Put(new BoxCollider(Vector2.One), square);
        }

        _surface.Build();
        var start = new Vector2(-10, -10);
        // The middle is open ground, not an obstacle, so the goal is not moved out and the search
        // has to fail.
        Assert.False(_surface.CalculatePath(start, Vector2.Zero, _path));
        foreach (var square in pen)
        {
            // The nearest point beside a square is as near inside the pen as out, and only out can be reached.
            Assert.True(_surface.CalculatePath(start, square, _path), $"{square}");
            var end = _path.Corners[^1];
            // The outer faces stand at 3.5, so an end beside them on the outside has a coordinate
            // of at least 4, less 0.01 for rounding; an end inside the pen stays far below that.
            Assert.True(MathF.Max(MathF.Abs(end.X), MathF.Abs(end.Y)) > 3.5f + AgentRadius - 0.01f, $"{square} {end}");
            Assert.All(pen, other => Assert.True(Clearance(other, end) > AgentRadius - 0.02f, $"{square} {end}"));
            Assert.InRange(Vector2.Distance(end, square), 0.5f + AgentRadius - 0.01f, 1.5f + AgentRadius);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_way_goes_round_the_far_end_of_a_wall_that_runs_out_of_the_region(bool crowded)
    {
        CrowdTheEdgeOfTheRegion(crowded);
        Put(new BoxCollider(new Vector2(200, 1)), new Vector2(0, 5));
        Put(new CircleCollider(1), new Vector2(3, 2));
        _surface.Build();

        Assert.True(_surface.CalculatePath(Vector2.Zero, new Vector2(0, 10), _path));
        // Grown by 0.5, the wall ends at x = 100.5 and spans y from 4 to 6. Each slanted leg is
        // the root of 100.5² + 4², about 100.58, and the end itself adds 2, so the shortest way is
        // about 203.16.
        Assert.InRange(Length(_path.Corners), (2 * MathF.Sqrt((100.5f * 100.5f) + 16)) + 2 - 0.01f, 203.2f);
        Assert.All(Legs(_path.Corners), leg => Assert.Null(PhysicsQueries.CircleCast(
            leg.From, AgentRadius - 0.05f, leg.Along, leg.Along.Length(), LayerMask.All)));

        // Far along the wall, a goal inside it ends beside it.
        Assert.True(_surface.CalculatePath(Vector2.Zero, new Vector2(80, 5), _path));
        // The goal leaves the wall straight up or down: x stays 80, and y lies half the wall's
        // thickness plus the radius, 1 in all, from its middle line.
        Assert.Equal(80, _path.Corners[^1].X, 0.01f);
        Assert.Equal(1, MathF.Abs(_path.Corners[^1].Y - 5), 0.01f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_ring_is_left_only_by_a_gap_that_is_wide_enough(int missing, bool found)
    {
        // Stones are left out from angle 0 on, at the right. With one missing, its neighbours are
        // 8 * sin 15° = 2.07 apart, less 1.2 for the stones leaves 0.87, too narrow for an agent 1
        // wide; with two missing the gap is 1.86.
        for (var i = missing; i < 24; i++)
        {
            Put(new CircleCollider(0.6f), new Vector2(4, 0).Rotated(i * 15));
        }

        _surface.Build();

        Assert.Equal(found, _surface.CalculatePath(Vector2.Zero, new Vector2(-8, 0), _path));
        // The goal is at the left and the gap at the right, so a way found must pass beyond x = 4,
        // and a failed search must leave no such corner.
        Assert.Equal(found, _path.Corners.Any(corner => corner.X > 4));
    }

    [Fact]
    public void The_ends_may_lie_within_a_margin_and_a_goal_inside_an_obstacle_is_moved_out()
    {
        Put(new CircleCollider(1), Vector2.Zero);
        _surface.Build();

        // The margin reaches to 1.5, so both ends lie 0.2 inside it; they must be kept as given,
        // yet the way between them still has to go round the rock.
        Assert.True(_surface.CalculatePath(new Vector2(-1.3f, 0), new Vector2(1.3f, 0), _path));
        Assert.Equal(new Vector2(1.3f, 0), _path.Corners[^1]);
        Assert.Contains(_path.Corners, corner => MathF.Abs(corner.Y) > 1.4f);

        // The goal lies in the rock and comes out at its nearest side, 1 + 0.5 from the centre,
        // which leaves a single straight leg.
        Assert.True(_surface.CalculatePath(new Vector2(5, 0), new Vector2(0.5f, 0), _path));
        Assert.Equal([new Vector2(5, 0), new Vector2(1.5f, 0)], _path.Corners);
    }

    [Fact]
    public void Only_what_stood_in_the_region_at_the_last_update_is_avoided()
    {
        // The region is 40 wide, so at the first build it ends at x = 20 and misses the rock;
        // moved to 90, it spans 70 to 110 and holds it.
        Put(new CircleCollider(1), new Vector2(100, 0));
        _surface.Build();
        _surface.Object.Position = new Vector2(90, 0);

        var update = _surface.UpdateAsync();
        // Until the update has completed, ways are still found over the old build, straight
        // through the rock.
        Assert.Equal(2, CornersPastTheRock());

        _run.Until(() => update.IsCompleted);
        Assert.True(CornersPastTheRock() > 2);

        int CornersPastTheRock() =>
            _surface.CalculatePath(Vector2.Zero, new Vector2(200, 0), _path) ? _path.Corners.Length : 0;
    }

    /// <summary>
    /// Lines the top of the region with hundreds of small stones, far from the ways tested, so that the surface has
    /// enough obstacles to sort them into cells.
    /// </summary>
    private static void CrowdTheEdgeOfTheRegion(bool crowded)
    {
        // When not crowded the loop ends before its first turn. Steps of 0.25 are exact in a
        // float, so 19 is reached and 153 stones stand in each row.
        for (var x = -19f; crowded && x <= 19; x += 0.25f)
        {
            Put(new BoxCollider(new Vector2(0.2f)), new Vector2(x, 16));
            Put(new BoxCollider(new Vector2(0.2f)), new Vector2(x, 18));
        }
    }

    /// <summary>The length of the shortest way over the corners of the grown squares, each leg tested against each.</summary>
    private static float? ShortestOverCorners(
        HashSet<Vector2> squares, Vector2 start, Vector2 goal, float radius = AgentRadius)
    {
        var reach = 0.5f + radius;
        // The start is point 0 and the goal point 1, which the loop below relies on. Distinct
        // covers the corners alone, so both keep their places even when they are equal. Corners
        // within another square's margin are dropped, with 0.01 allowed for rounding.
        List<Vector2> points = [start, goal, .. squares
            .SelectMany(square => new[] { new Vector2(1, 1), new Vector2(-1, 1), new Vector2(-1, -1), new Vector2(1, -1) }
                .Select(corner => square + (corner * reach)))
            .Where(corner => squares.All(square => Clearance(square, corner) >= radius - 0.01f))
            .Distinct()];
        var cost = points.Select(_ => float.MaxValue).ToArray();
        var done = new bool[points.Count];
        cost[0] = 0;
        while (true)
        {
            // Takes the cheapest point reached but not yet settled, or -1 when none is left. No
            // leg has a negative length, so its cost is final, and the search can stop once the
            // goal is taken.
            var next = Enumerable.Range(0, points.Count).Where(i => !done[i] && cost[i] < float.MaxValue)
                .OrderBy(i => cost[i]).DefaultIfEmpty(-1).First();
            if (next is -1 or 1)
            {
                return next == 1 ? cost[1] : null;
            }

            done[next] = true;
            for (var to = 1; to < points.Count; to++)
            {
                var along = points[to] - points[next];
                // Squares are taken 0.005 smaller than the points around them, so that a leg may
                // run along a grown side or touch a corner.
                if (!done[to] && cost[next] + along.Length() < cost[to] &&
                    !squares.Any(square => Cuts(points[next], along, square, reach - 0.005f)))
                {
                    cost[to] = cost[next] + along.Length();
                }
            }
        }
    }

    /// <summary>Whether the line enters the square of the given half size, narrowing it to the part within each slab.</summary>
    private static bool Cuts(Vector2 from, Vector2 along, Vector2 centre, float half)
    {
        // The part of the line still inside, as fractions of its length; each axis narrows it.
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high) = (centre[axis] - half - from[axis], centre[axis] + half - from[axis]);
            // A line along the other axis never crosses this slab's sides and would divide by
            // zero: it is either within the slab all the way or misses the square, and lying on
            // the side counts as missing.
            if (along[axis] == 0)
            {
                if (low >= 0 || high <= 0)
                {
                    return false;
                }

                continue;
            }

            // Going down an axis meets the high side first, so the two fractions are sorted. From
            // -3 along 6, a square at 0 of half size 1 gives 2/6 and 4/6.
            var (a, b) = (low / along[axis], high / along[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter < leave;
    }

    /// <summary>
    /// Draws until a point is clear of the squares. Their centres lie within 6, so beyond 7 on
    /// either axis there is open ground and the loop finds an end.
    /// </summary>
    private static Vector2 OpenPoint(HashSet<Vector2> squares, Random random)
    {
        while (true)
        {
            var point = new Vector2((random.NextSingle() * 16) - 8, (random.NextSingle() * 16) - 8);
            if (squares.All(square => Clearance(square, point) > AgentRadius))
            {
                return point;
            }
        }
    }

    /// <summary>
    /// The larger of the two overshoots, not the straight distance: (1, 1) is 0.5 from a square at
    /// the origin, and a point inside is negative. Grown this way a square keeps sharp corners, as
    /// the slow search needs.
    /// </summary>
    private static float Clearance(Vector2 square, Vector2 point)
    {
        var beyond = Vector2.Abs(point - square) - new Vector2(0.5f);
        return MathF.Max(beyond.X, beyond.Y);
    }

    /// <summary>
    /// Pairs each corner with the next, so fewer than two corners give no legs and a length of 0.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 Along)> Legs(Vector2[] corners) =>
        corners.Zip(corners.Skip(1), (from, to) => (from, to - from));

    private static float Length(Vector2[] corners) => Legs(corners).Sum(leg => leg.Along.Length());

    private static void Put(Collider collider, Vector2 position) =>
        new SceneObject("Obstacle") { LocalPosition = position }.With(collider).Spawn();
}
