using System.Runtime.InteropServices;

namespace Tolvane.Engine.Navigation;

/// <summary>
/// Finds shortest ways over the corners of inflated obstacles; an edge is tested when the search needs it.
/// </summary>
internal sealed class VisibilityGraph(float margin)
{
    /// <summary>Keeps a line that merely touches a margin from counting as cutting into it.</summary>
    private const float Slack = 0.01f;

    private const int Start = 0;
    private const int Goal = 1;

    private readonly List<Obstacle> _obstacles = [];
    private readonly List<Waypoint> _waypoints = [default, default];
    private readonly PriorityQueue<int, float> _open = new();

    public void Build(List<Obstacle> obstacles)
    {
        _obstacles.Clear();
        _obstacles.AddRange(obstacles);
        CollectionsMarshal.SetCount(_waypoints, Goal + 1);
        foreach (var obstacle in obstacles)
        {
            for (var i = 0; i < obstacle.CornerCount; i++)
            {
                var corner = obstacle.Corner(i, margin);
                if (ObstacleAt(corner, margin - Slack) is null)
                {
                    var (back, on) = (obstacle.Corner(i - 1, margin), obstacle.Corner(i + 1, margin));
                    _waypoints.Add(new Waypoint(corner, back - corner, on - corner));
                }
            }
        }
    }

    /// <summary>
    /// Fills in the corners of the shortest way. A goal inside an obstacle is moved to its margin's edge.
    /// </summary>
    public bool FindPath(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        goal = ObstacleAt(goal, margin / 2)?.NearestOutside(goal, margin) ?? goal;
        if (ObstacleAt(goal, margin / 2) is not null)
        {
            return false;
        }

        var waypoints = CollectionsMarshal.AsSpan(_waypoints);
        waypoints[Start] = new Waypoint(start, default, default);
        waypoints[Goal] = new Waypoint(goal, default, default);
        if (!Search(waypoints))
        {
            return false;
        }

        for (var at = Goal; at != Start; at = waypoints[at].CameFrom)
        {
            corners.Add(waypoints[at].Position);
        }

        corners.Add(start);
        corners.Reverse();
        return true;
    }

    private bool Search(Span<Waypoint> waypoints)
    {
        foreach (ref var waypoint in waypoints)
        {
            (waypoint.Cost, waypoint.IsSettled) = (float.MaxValue, false);
        }

        waypoints[Start].Cost = 0;
        _open.Clear();
        _open.Enqueue(Start, 0);
        while (_open.TryDequeue(out var current, out _))
        {
            if (current == Goal)
            {
                return true;
            }

            if (!waypoints[current].IsSettled)
            {
                Settle(waypoints, current);
            }
        }

        return false;
    }

    private void Settle(Span<Waypoint> waypoints, int current)
    {
        ref var from = ref waypoints[current];
        from.IsSettled = true;
        for (var next = Goal; next < waypoints.Length; next++)
        {
            ref var to = ref waypoints[next];
            var along = to.Position - from.Position;

            // A shortest way only grazes corners. Start and goal are let off, as they may lie within a polygon.
            var isEnd = current == Start || next == Goal;
            if (to.IsSettled || !(isEnd || (from.IsGrazedBy(along) && to.IsGrazedBy(along))))
            {
                continue;
            }

            var cost = from.Cost + along.Length();
            var estimate = cost + Vector2.Distance(to.Position, waypoints[Goal].Position);
            if (cost < to.Cost && estimate <= waypoints[Goal].Cost && IsClear(from.Position, to.Position))
            {
                (to.Cost, to.CameFrom) = (cost, current);
                _open.Enqueue(next, estimate);
            }
        }
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(_obstacles))
        {
            if (!obstacle.Blocks(from, to, margin - Slack))
            {
                continue;
            }

            // An end that lies within the margin may be left or reached, by a line that goes no deeper.
            var allowed = MathF.Min(margin, MathF.Min(obstacle.Clearance(from), obstacle.Clearance(to)));
            if (obstacle.Blocks(from, to, allowed - Slack))
            {
                return false;
            }
        }

        return true;
    }

    private Obstacle? ObstacleAt(Vector2 point, float clearance)
    {
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(_obstacles))
        {
            if (obstacle.Clearance(point) < clearance)
            {
                return obstacle;
            }
        }

        return null;
    }

    /// <summary>A corner, the two sides that meet at it, and what the search knows of it.</summary>
    private record struct Waypoint(Vector2 Position, Vector2 Back, Vector2 On)
    {
        public float Cost;
        public int CameFrom;
        public bool IsSettled;

        public readonly bool IsGrazedBy(Vector2 line) =>
            Vector2.Cross(line, Back) * Vector2.Cross(line, On) >= -Slack;
    }
}
