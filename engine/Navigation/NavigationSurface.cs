using Tolvane.Engine.Maths;
using Tolvane.Engine.Physics;
using Tolvane.Engine.Scenes;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.Navigation;

/// <summary>Where an agent can walk, as of the last build, in a region around this object.</summary>
/// <remarks>Ground beyond the region counts as open, so a way to a far goal gets round the obstacles nearby.</remarks>
public sealed class NavigationSurface(Vector2 size, float agentRadius, LayerMask obstacleLayers) : Component
{
    private readonly VisibilityGraph _graph = new(agentRadius);
    private readonly List<Collider> _solids = [];
    private readonly List<Obstacle> _obstacles = [];

    /// <summary>Raised by every query that finds a way to its very end, and not only to beside it.</summary>
    public event Action? PathFound;

    /// <summary>Takes in the solid colliders that are in the region now.</summary>
    public void Build()
    {
        PhysicsQueries.SolidsIn(Rect.Around(Object.Position, size), obstacleLayers, _solids);
        foreach (var solid in _solids)
        {
            var bounds = solid.Measure().Bounds;
            _obstacles.Add(new Obstacle(bounds.Centre, bounds.Size / 2, solid is CircleCollider));
        }

        // Ways that leave the region go round what reaches out of it, such as a long wall, however far it runs.
        _graph.Build(_obstacles, Rect.Around(Object.Position, size * 1.5f));
        _solids.Clear();
        _obstacles.Clear();
    }

    /// <summary>Builds in the next frame. No other thread is involved, so that a match repeats exactly.</summary>
    public async Task UpdateAsync()
    {
        await Wait.NextFrame;
        if (this.Exists())
        {
            Build();
        }
    }

    /// <summary>Looks for a way. One to a point inside an obstacle ends beside that obstacle.</summary>
    public bool CalculatePath(Vector2 start, Vector2 end, NavigationPath path)
    {
        if (!_graph.FindPath(start, end, path.Points))
        {
            return false;
        }

        if (path.Points[^1] == end)
        {
            PathFound?.Invoke();
        }

        return true;
    }
}
