/*
 * Checks how walkers move among solid colliders: that they stop at them, slide round them, get out
 * of them and leave no drift behind. Walk drives one walker at a velocity for a number of frames
 * and steps the world as it goes, while MoveTo only sets a target that the next Step acts on.
 * Sixty frames make one second, so expected positions follow from velocity and the distance at
 * which a tree stops a walker, which is 1.45 from its centre in these tests.
 */
using Tolvane.Engine.Physics;
using static Tolvane.Tests.Engine.Physics.Things;

namespace Tolvane.Tests.Engine.Physics;

public sealed class SolidTests : TestRun
{
    [Fact]
    public void A_move_reaches_its_target_and_leaves_no_velocity()
    {
        var walker = Walker(0, 0);

        // At 6 a second for 60 frames the walker gets to x = 6; the idle steps after that would
        // show any velocity left over.
        this.Walk(walker, new Vector2(6, 0), frames: 60);
        Step(30);

        Assert.Equal(6, walker.Position.X, 0.001f);
        Assert.Equal(Vector2.Zero, walker.Velocity);
    }

    [Fact]
    public void A_walker_slides_round_a_tree_without_turning()
    {
        // Set 0.2 off the walker's line, so that there is a side to slide to.
        Tree(3, 0.2f);
        var walker = Walker(0, 0);
        walker.Object.Rotation = 30;

        for (var i = 0; i < 120; i++)
        {
            this.Walk(walker, new Vector2(5, 0), frames: 1);
            // Checked in each frame, since a walker that passed through the tree would also end
            // beyond x = 6.
            Assert.True(Vector2.Distance(walker.Position, new Vector2(3, 0.2f)) > 1.35f);
        }

        Assert.True(walker.Position.X > 6);
        Assert.Equal(30, walker.Object.Rotation);
    }

    [Fact]
    public void A_tree_that_grows_where_another_went_stands_there_alone_and_of_its_own_size()
    {
        var gone = Tree(3, 0, radius: 1);
        // Steps before and after the removal let the solver take in the first tree and then its
        // going, before another comes.
        Step();
        gone.Object.Destroy();
        Step();
        Tree(3, 4, radius: 0.5f);
        var (across, toward) = (Walker(0, 0), Walker(0, 4));

        this.Walk(across, new Vector2(5, 0), frames: 1);
        this.Walk(toward, new Vector2(5, 0), frames: 1);
        for (var i = 0; i < 90; i++)
        {
            this.Walk(across, new Vector2(5, 0), frames: 1);
            this.Walk(toward, new Vector2(5, 0), frames: 1);
        }

        Assert.True(across.Position.X > 6);
        // The new tree's radius of 0.5 must count here, not the 1 of the tree that went.
        Assert.Equal(3 - 0.5f - WalkerRadius, toward.Position.X, 0.02f);
    }

    [Fact]
    public void A_crowd_cannot_shove_anyone_into_a_border_and_a_shoved_walker_does_not_drift()
    {
        // The border's lower edge is at 445.5 - 12.5 = 433. The idle walker stands 1 below it, and
        // the eight others in a column below push it upwards.
        Band(0, 445.5f, width: 1000, height: 25);
        var idle = Walker(400, 432);
        var crowd = Enumerable.Range(1, 8).Select(i => Walker(400, 432 - i)).ToArray();

        for (var i = 0; i < 300; i++)
        {
            Array.ForEach(crowd, walker => walker.MoveTo(walker.Position + new Vector2(0, 0.15f)));
            Step();
            Assert.All(crowd.Append(idle), walker => Assert.True(walker.Position.Y < 432.8f));
        }

        Step(60);
        var restingPlace = idle.Position;
        Step(60);
        // Shows that the idle walker was really shoved from 432, without which its staying at rest
        // would say little.
        Assert.True(restingPlace.Y > 432.4f);
        Assert.True(Vector2.Distance(restingPlace, idle.Position) < 0.01f);
    }

    [Theory]
    [InlineData(0, 0)] // Among three trees that all push inwards.
    [InlineData(1, 0)] // On a tree's very centre.
    [InlineData(0, 9.9f)] // Between a tree and the border.
    [InlineData(20, 11)] // In the border.
    public void A_walker_comes_out_of_whatever_it_spawns_in(float x, float y)
    {
        // The obstacles stand before the walker spawns. The border begins at y = 22.5 - 12.5 = 10,
        // so the last case starts 1 deep in it and must come back out on the near side.
        Collider[] obstacles =
            [Tree(1, 0), Tree(-0.5f, 0.87f), Tree(-0.5f, -0.87f), Tree(0, 9), Band(0, 22.5f, width: 1000, height: 25)];
        var walker = Walker(x, y);

        Step(30);

        Assert.All(obstacles, obstacle =>
            Assert.True(Vector2.Distance(obstacle.ClosestPoint(walker.Position), walker.Position) > 0.43f));
        // The walker must be eased out close by, not thrown across the field or through the
        // border.
        Assert.True(walker.Position.Y < 10 && Vector2.Distance(walker.Position, new Vector2(x, y)) < 2.5f);
    }

    [Fact]
    public void Walkers_on_one_spot_part_and_so_does_one_that_a_tree_grows_on()
    {
        // Two walkers on the same spot have no direction between them to be pushed along, yet they
        // must part.
        var (first, second, third) = (Walker(0, 0), Walker(0, 0), Walker(9, 9));
        Step(60);
        Tree(9, 9);
        Step(30);

        Assert.True(Vector2.Distance(first.Position, second.Position) > 0.85f);
        Assert.True(Vector2.Distance(third.Position, new Vector2(9, 9)) > 1.4f);
    }

    [Fact]
    public void A_preview_blocks_nobody_until_it_is_placed_and_then_stands_firm()
    {
        var building = Tree(50, 50);
        var body = building.Object.Add(new RigidBody { IsKinematic = true });
        building.IsTrigger = true;
        building.Object.Position = new Vector2(3, 0);
        var walker = Walker(0, 0);
        this.Walk(walker, new Vector2(6, 0), frames: 60);
        Assert.Equal(6, walker.Position.X, 0.001f);

        // From here the building is solid and has no body of its own, so the walker coming back
        // from x = 6 stops at 3 + 1.45 and does not push it.
        building.IsTrigger = false;
        body.Destroy();
        this.Walk(walker, new Vector2(-6, 0), frames: 60);
        Assert.Equal(4.45f, walker.Position.X, 0.03f);
        Assert.Equal(new Vector2(3, 0), building.Object.Position);

        building.Object.Destroy();
        this.Walk(walker, new Vector2(-6, 0), frames: 60);
        // From 4.45 a free second at -6 leads to -1.55, so passing -1 shows that nothing blocks
        // any more.
        Assert.True(walker.Position.X < -1);
    }

    [Fact]
    public void Trees_that_go_or_move_block_where_they_are_now()
    {
        // Neighbours in one square of the map, so that they share a body in the solver.
        var (moved, gone, kept) = (Tree(3, 0), Tree(3, 4), Tree(10, 6.55f));
        var walker = Walker(0, 0);
        this.Walk(walker, new Vector2(6, 0), frames: 60);
        Assert.Equal(1.55f, walker.Position.X, 0.03f);

        moved.Object.Position = new Vector2(3, 8);
        gone.Object.Destroy();
        this.Walk(walker, new Vector2(6, 0), frames: 60);
        // With the first tree moved, the walker went on from 1.55 to 7.55. This slanted second
        // leads to (3, 4), the very spot of the tree that went.
        this.Walk(walker, new Vector2(-4.55f, 4), frames: 60);
        Assert.True(Vector2.Distance(walker.Position, new Vector2(3, 4)) < 0.03f, $"{walker.Position}");

        this.Walk(walker, new Vector2(0, 4), frames: 60);
        // The moved tree blocks at its new place: 8 - 1.45 = 6.55.
        Assert.Equal(6.55f, walker.Position.Y, 0.03f);
        this.Walk(walker, new Vector2(10, 0), frames: 60);
        // The tree left alone still blocks: 10 - 1.45 = 8.55.
        Assert.Equal(8.55f, walker.Position.X, 0.03f);
        Assert.Equal(new Vector2(10, 6.55f), kept.Object.Position);
    }

    [Fact]
    public void A_crowd_repeats_bit_for_bit_and_allocates_nothing_once_it_is_steady()
    {
        var (first, _) = PlayCrowd();
        // The bytes are taken from the second play, when what is set up once per process has been
        // paid for by the first.
        var (second, bytesPerStep) = PlayCrowd();

        Assert.Equal(first, second);
        Assert.InRange(bytesPerStep, 0, 20);
    }

    private static (Vector2[] Positions, long BytesPerStep) PlayCrowd()
    {
        using var run = new TestRun();
        var random = new Random(3);
        float Anywhere() => random.NextSingle() * 30;
        var walkers = Enumerable.Range(0, 30).Select(_ => Walker(Anywhere(), Anywhere())).ToArray();
        foreach (var walker in walkers)
        {
            Tree(Anywhere(), Anywhere());
            // Without keeping the world placement, (0, 0) becomes the offset from the walker, so
            // the area rides along centred on it.
            Area(0, 0, radius: 10).Object.SetParent(walker.Object, keepWorldPlacement: false);
        }

        // Counts the bytes allocated on this thread alone and gives the average for a frame,
        // rounded down.
        long Play(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                for (var i = 0; i < walkers.Length; i++)
                {
                    // The heading turns by one degree a frame, so a walker left alone circles
                    // round; 50 degrees between neighbours make them cross and collide.
                    walkers[i].MoveTo(walkers[i].Position + new Vector2(0.08f, 0).Rotated(frame + (i * 50)));
                }

                run.Step();
            }

            return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        }

        // Lets lists and buffers grow to their working size before the 500 measured frames.
        Play(1500);
        var bytesPerStep = Play(500);
        return ([.. walkers.Select(walker => walker.Position)], bytesPerStep);
    }
}
