using Tolvane.Engine.Navigation;
using Tolvane.Engine.Physics;

namespace Tolvane.Tests.Engine.Navigation;

public sealed class NavigationTests : IDisposable
{
    private const float AgentRadius = 0.5f;

    private readonly TestRun _run = new();
    private readonly NavigationPath _path = new();
    private readonly NavigationSurface _surface = new(new Vector2(40), AgentRadius, LayerMask.All);

    public NavigationTests() => new SceneObject("Surface").With(_surface).Spawn();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Ways_through_a_field_of_rocks_and_boxes_touch_nothing_and_are_short()
    {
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
            Assert.InRange(legs.Sum(leg => leg.Along.Length()), 43.9, 50);
            Assert.All(legs, leg => Assert.Null(PhysicsQueries.CircleCast(
                leg.From, AgentRadius - 0.05f, leg.Along, leg.Along.Length(), LayerMask.All)));
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_ring_is_left_only_by_a_gap_that_is_wide_enough(int missing, bool found)
    {
        for (var i = missing; i < 24; i++)
        {
            Put(new CircleCollider(0.6f), new Vector2(4, 0).Rotated(i * 15));
        }

        _surface.Build();

        Assert.Equal(found, _surface.CalculatePath(Vector2.Zero, new Vector2(-8, 0), _path));
        Assert.Equal(found, _path.Corners.Any(corner => corner.X > 4));
    }

    [Fact]
    public void The_ends_may_lie_within_a_margin_and_a_goal_inside_an_obstacle_is_moved_out()
    {
        Put(new CircleCollider(1), Vector2.Zero);
        _surface.Build();

        Assert.True(_surface.CalculatePath(new Vector2(-1.3f, 0), new Vector2(1.3f, 0), _path));
        Assert.Equal(new Vector2(1.3f, 0), _path.Corners[^1]);
        Assert.Contains(_path.Corners, corner => MathF.Abs(corner.Y) > 1.4f);

        Assert.True(_surface.CalculatePath(new Vector2(5, 0), new Vector2(0.5f, 0), _path));
        Assert.Equal([new Vector2(5, 0), new Vector2(1.5f, 0)], _path.Corners);
    }

    [Fact]
    public void Only_what_stood_in_the_region_at_the_last_update_is_avoided()
    {
        Put(new CircleCollider(1), new Vector2(100, 0));
        _surface.Build();
        _surface.Object.Position = new Vector2(90, 0);

        var update = _surface.UpdateAsync();
        Assert.Equal(2, CornersPastTheRock());

        _run.Until(() => update.IsCompleted);
        Assert.True(CornersPastTheRock() > 2);

        int CornersPastTheRock() =>
            _surface.CalculatePath(Vector2.Zero, new Vector2(200, 0), _path) ? _path.Corners.Length : 0;
    }

    private static void Put(Collider collider, Vector2 position) =>
        new SceneObject("Obstacle") { LocalPosition = position }.With(collider).Spawn();
}
