using System.Runtime.InteropServices;
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Navigation;

/// <summary>
/// Finds shortest ways over the corners of inflated obstacles; an edge is tested when the search needs it.
/// </summary>
/// <remarks>
/// A build only sorts the obstacles and their corners into cells. The corners in sight of a corner are found when
/// the search first reaches it, by a sweep that skips what nearer obstacles hide, and are kept until the next build.
/// </remarks>
internal sealed class VisibilityGraph(float margin)
{
    /// <summary>Keeps a line that merely touches a margin from counting as cutting into it.</summary>
    private const float Slack = 0.01f;

    /// <summary>How far beyond a margin a point still counts as lying on it, against rounding.</summary>
    private const float OnSide = 1e-4f;

    private const int Start = 0;
    private const int Goal = 1;
    private const int Unknown = -1;
    private const sbyte Untested = 0;
    private const sbyte Clear = 1;
    private const sbyte Blocked = -1;

    /// <summary>
    /// Below this many obstacles a corner looks at every other, and a line at every obstacle: that is quicker than
    /// sweeping cells and flooding, and a match rarely has more near one player.
    /// </summary>
    private const int IndexedFrom = 300;

    private const int SettledBeforeNarrowFlood = 256;
    private const int MostNarrowCells = 1_000_000;

    /// <summary>How many points beside a buried goal are tried, nearest first.</summary>
    private const int MostPointsBeside = 256;

    private readonly List<Obstacle> _obstacles = [];
    private readonly List<Waypoint> _waypoints = [default, default];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly ObstacleGrid _grid = new();
    private readonly CornerSweep _sweep = new();
    private readonly OpenRegions _regions = new();

    /// <summary>The same, of obstacles grown by nearly the margin, flooded when first needed.</summary>
    private readonly OpenRegions _narrowRegions = new();
    private readonly OpenPointSearch _openPoints = new();
    private readonly List<Vector2> _positions = [];
    private readonly List<int> _candidates = [];

    /// <summary>Each corner's slice of the lists below, or <see cref="Unknown"/> until it is first needed.</summary>
    private readonly List<(int First, int Count)> _seen = [];

    private readonly List<int> _inSight = [];
    private readonly List<float> _distances = [];
    private readonly List<sbyte> _clear = [];
    private int[] _tested = [];
    private readonly List<Vector2> _beside = [];
    private Func<Vector2, bool>? _isOpenToStart;
    private bool _exhausted;
    private bool _cutShort;
    private bool _narrowRegionsBuilt;
    private bool _isIndexed;
    private Rect? _area;
    private Vector2 _queryStart;
    private int _testStamp;

    /// <summary>
    /// Takes in the obstacles; the same ones as last time keep what earlier searches learnt. Ways are sought mostly
    /// within the area, when one is given, and more slowly beyond it.
    /// </summary>
    public void Build(List<Obstacle> obstacles, Rect? area = null)
    {
        if (CollectionsMarshal.AsSpan(obstacles).SequenceEqual(CollectionsMarshal.AsSpan(_obstacles)) &&
            area == _area && _seen.Count > 0)
        {
            return;
        }

        _area = area;
        _obstacles.Clear();
        _obstacles.AddRange(obstacles);
        var all = CollectionsMarshal.AsSpan(_obstacles);
        _grid.PlaceObstacles(all, margin, Slack, area);
        CollectionsMarshal.SetCount(_waypoints, Goal + 1);
        foreach (ref readonly var obstacle in all)
        {
            for (var i = 0; i < obstacle.CornerCount; i++)
            {
                var corner = obstacle.Corner(i, margin);
                if (ObstacleAt(corner, margin - Slack) is null &&
                    (obstacle.IsRound || !IsWithinASide(corner, obstacle)))
                {
                    var (back, on) = (obstacle.Corner(i - 1, margin), obstacle.Corner(i + 1, margin));
                    _waypoints.Add(new Waypoint(corner, back - corner, on - corner));
                }
            }
        }

        _positions.Clear();
        foreach (var waypoint in CollectionsMarshal.AsSpan(_waypoints))
        {
            _positions.Add(waypoint.Position);
        }

        _grid.PlaceCorners(CollectionsMarshal.AsSpan(_positions)[(Goal + 1)..], Goal + 1);
        _sweep.PrepareCorners(_waypoints.Count);
        _isIndexed = all.Length >= IndexedFrom;
        _regions.Build(_isIndexed ? all : [], (margin / 2) - (3 * Slack), _grid.Bounds);
        _narrowRegionsBuilt = false;
        _seen.Clear();
        for (var i = 0; i < _waypoints.Count; i++)
        {
            _seen.Add((Unknown, 0));
        }

        _inSight.Clear();
        _distances.Clear();
        _clear.Clear();
        if (_tested.Length < _obstacles.Count)
        {
            _tested = new int[_obstacles.Count];
            _testStamp = 0;
        }
    }

    /// <summary>
    /// Fills in the corners of the shortest way. A goal inside obstacles is moved to the nearest point beside them
    /// that can be reached.
    /// </summary>
    public bool FindPath(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        if (ObstacleAt(goal, margin / 2) is not { } inside)
        {
            return Find(start, goal, corners);
        }

        var moved = inside.NearestOutside(goal, margin);
        if (ObstacleAt(moved, margin / 2) is null && !IsWalledOff(start, moved) && Find(start, moved, corners))
        {
            return true;
        }

        // The nearest point of its own margin may lie within a neighbour's, when obstacles touch, or be shut in.
        (_queryStart, _isOpenToStart) = (start, _isOpenToStart ?? (point => !IsWalledOff(_queryStart, point)));
        _openPoints.Nearest(goal, _grid, _obstacles, margin, Slack, _isOpenToStart, MostPointsBeside, _beside);
        foreach (var point in _beside)
        {
            // After a search that found nothing, the corners it settled are all that the start can reach.
            if (_exhausted && (point == moved || !IsInSightOfSettled(point)))
            {
                continue;
            }

            if (Find(start, point, corners))
            {
                return true;
            }
        }

        return false;
    }

    private bool Find(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        _exhausted = false;
        if (ObstacleAt(goal, margin / 2) is not null || IsWalledOff(start, goal))
        {
            return false;
        }

        var waypoints = CollectionsMarshal.AsSpan(_waypoints);
        waypoints[Start] = new Waypoint(start, default, default);
        waypoints[Goal] = new Waypoint(goal, default, default);
        _cutShort = false;
        if (!Search(waypoints))
        {
            // Only a search that ran out has settled all that the start can reach.
            _exhausted = !_cutShort;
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

    private bool IsInSightOfSettled(Vector2 point)
    {
        var waypoints = CollectionsMarshal.AsSpan(_waypoints);
        if (IsClear(waypoints[Start].Position, point))
        {
            return true;
        }

        Gather(point);
        foreach (var corner in _candidates)
        {
            if (waypoints[corner].IsSettled && IsClear(waypoints[corner].Position, point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the flood puts the ends apart. It knows nothing of a start deep within a margin.</summary>
    private bool IsWalledOff(Vector2 start, Vector2 goal)
    {
        if (!_isIndexed || ObstacleAt(start, _regions.Growth + (2 * Slack)) is not null)
        {
            return false;
        }

        if (_regions.Separates(start, goal))
        {
            return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a flood of the obstacles grown by nearly the margin puts the ends apart, closing the gaps that are too
    /// narrow to pass but wider than the first flood can see. Only ends that keep the whole margin allow it.
    /// </summary>
    private bool IsShutOffByNarrowGaps(Vector2 start, Vector2 goal)
    {
        if (!_isIndexed || ObstacleAt(start, margin - Slack) is not null || ObstacleAt(goal, margin - Slack) is not null)
        {
            return false;
        }

        if (!_narrowRegionsBuilt)
        {
            // Over a wide area its cells grow coarse and close fewer gaps, rather than cost a long pause.
            _narrowRegions.Build(CollectionsMarshal.AsSpan(_obstacles), margin - (3 * Slack), _grid.Bounds, 3,
                MostNarrowCells);
            _narrowRegionsBuilt = true;
        }

        return _narrowRegions.Separates(start, goal);
    }

    private bool Search(Span<Waypoint> waypoints)
    {
        foreach (ref var waypoint in waypoints)
        {
            (waypoint.Cost, waypoint.IsSettled) = (float.MaxValue, false);
        }

        // Once a long search has paid for the finer flood, every search asks it first.
        if (_narrowRegionsBuilt && IsShutOffByNarrowGaps(waypoints[Start].Position, waypoints[Goal].Position))
        {
            _cutShort = true;
            return false;
        }

        waypoints[Start].Cost = 0;
        _open.Clear();
        _open.Enqueue(Start, 0);
        var settled = 0;
        while (_open.TryDequeue(out var current, out _))
        {
            if (current == Goal)
            {
                return true;
            }

            if (waypoints[current].IsSettled)
            {
                continue;
            }

            // A long search pays for the finer flood, which may show that it cannot succeed.
            if (++settled == SettledBeforeNarrowFlood &&
                IsShutOffByNarrowGaps(waypoints[Start].Position, waypoints[Goal].Position))
            {
                _cutShort = true;
                return false;
            }

            Settle(waypoints, current);
        }

        return false;
    }

    /// <summary>Offers the goal, then the corners in sight in the order of their indices.</summary>
    private void Settle(Span<Waypoint> waypoints, int current)
    {
        ref var from = ref waypoints[current];
        from.IsSettled = true;
        var goal = waypoints[Goal].Position;
        var cost = from.Cost + (goal - from.Position).Length();
        if (cost < waypoints[Goal].Cost && IsClear(from.Position, goal))
        {
            (waypoints[Goal].Cost, waypoints[Goal].CameFrom) = (cost, current);
            _open.Enqueue(Goal, cost);
        }

        if (!_isIndexed)
        {
            OfferEveryCorner(waypoints, current);
            return;
        }

        var (first, count) = current == Start ? SeenFromStart(waypoints) : Seen(waypoints, current);
        for (var i = first; i < first + count; i++)
        {
            ref var to = ref waypoints[_inSight[i]];
            if (to.IsSettled)
            {
                continue;
            }

            cost = from.Cost + _distances[i];
            var estimate = cost + Vector2.Distance(to.Position, goal);
            if (cost < to.Cost && estimate <= waypoints[Goal].Cost && IsClearOnce(i, from.Position, to.Position))
            {
                (to.Cost, to.CameFrom) = (cost, current);
                _open.Enqueue(_inSight[i], estimate);
            }
        }

        // The start's sight is not kept: the next query starts elsewhere.
        if (current == Start)
        {
            CollectionsMarshal.SetCount(_inSight, first);
            CollectionsMarshal.SetCount(_distances, first);
            CollectionsMarshal.SetCount(_clear, first);
        }
    }

    /// <summary>Tests a line the first time that it could shorten a way, and remembers the answer.</summary>
    private bool IsClearOnce(int line, Vector2 from, Vector2 to)
    {
        if (_clear[line] == Untested)
        {
            _clear[line] = IsClear(from, to) ? Clear : Blocked;
        }

        return _clear[line] == Clear;
    }

    /// <summary>Among few obstacles, every corner is offered, and a line tested only when it could shorten a way.</summary>
    private void OfferEveryCorner(Span<Waypoint> waypoints, int current)
    {
        ref var from = ref waypoints[current];
        var goal = waypoints[Goal].Position;
        for (var next = Goal + 1; next < waypoints.Length; next++)
        {
            ref var to = ref waypoints[next];
            var along = to.Position - from.Position;

            // A shortest way only grazes corners. The start is let off, as it may lie within a polygon.
            if (to.IsSettled || !(current == Start || (from.IsGrazedBy(along) && to.IsGrazedBy(along))))
            {
                continue;
            }

            var cost = from.Cost + along.Length();
            var estimate = cost + Vector2.Distance(to.Position, goal);
            if (cost < to.Cost && estimate <= waypoints[Goal].Cost && IsClear(from.Position, to.Position))
            {
                (to.Cost, to.CameFrom) = (cost, current);
                _open.Enqueue(next, estimate);
            }
        }
    }

    /// <summary>The corners that may be in sight of a corner, along lines that only graze both, kept until the next build.</summary>
    private (int First, int Count) Seen(Span<Waypoint> waypoints, int current)
    {
        if (_seen[current].First != Unknown)
        {
            return _seen[current];
        }

        // A shortest way only grazes corners.
        var from = waypoints[current];
        var first = _inSight.Count;
        _candidates.Clear();
        if (_isIndexed)
        {
            _sweep.Collect(_grid, _obstacles, _positions, from.Position, margin, Slack, from.Back, from.On, _candidates);
        }
        else
        {
            AddEveryCorner();
        }

        foreach (var next in _candidates)
        {
            var along = waypoints[next].Position - from.Position;
            if (next != current && from.IsGrazedBy(along) && waypoints[next].IsGrazedBy(along))
            {
                _inSight.Add(next);
            }
        }

        _seen[current] = Sorted(waypoints, from.Position, first);
        return _seen[current];
    }

    /// <summary>The corners that may be in sight of the start, which may lie within a polygon, so is let off grazing.</summary>
    private (int First, int Count) SeenFromStart(Span<Waypoint> waypoints)
    {
        var start = waypoints[Start].Position;
        var first = _inSight.Count;
        Gather(start);
        _inSight.AddRange(_candidates);
        return Sorted(waypoints, start, first);
    }

    /// <summary>Puts the corners added since the first in the order of their indices, each with its distance.</summary>
    private (int First, int Count) Sorted(Span<Waypoint> waypoints, Vector2 from, int first)
    {
        var count = _inSight.Count - first;
        CollectionsMarshal.AsSpan(_inSight).Slice(first, count).Sort();
        for (var i = first; i < first + count; i++)
        {
            _distances.Add((waypoints[_inSight[i]].Position - from).Length());
            _clear.Add(Untested);
        }

        return (first, count);
    }

    /// <summary>The corners that may be in sight of the point.</summary>
    private void Gather(Vector2 point)
    {
        _candidates.Clear();
        if (_isIndexed)
        {
            _sweep.Collect(_grid, _obstacles, _positions, point, margin, Slack, _candidates);
        }
        else
        {
            AddEveryCorner();
        }
    }

    private void AddEveryCorner()
    {
        for (var corner = Goal + 1; corner < _waypoints.Count; corner++)
        {
            _candidates.Add(corner);
        }
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        if (_testStamp == int.MaxValue)
        {
            Array.Clear(_tested);
            _testStamp = 0;
        }

        _testStamp++;
        var obstacles = CollectionsMarshal.AsSpan(_obstacles);
        if (!_isIndexed)
        {
            foreach (ref readonly var obstacle in obstacles)
            {
                if (Blocks(obstacle, from, to))
                {
                    return false;
                }
            }

            return true;
        }

        for (var walk = _grid.Walk(from, to); walk.MoveNext();)
        {
            foreach (var index in _grid.ObstaclesIn(walk.Current))
            {
                if (_tested[index] == _testStamp)
                {
                    continue;
                }

                _tested[index] = _testStamp;
                if (Blocks(obstacles[index], from, to))
                {
                    return false;
                }
            }
        }

        // Beyond the cells only the obstacles that reach out of them can stand.
        if (!_grid.Contains(from) || !_grid.Contains(to))
        {
            foreach (var index in _grid.ReachingOut)
            {
                if (_tested[index] != _testStamp && Blocks(obstacles[index], from, to))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool Blocks(in Obstacle obstacle, Vector2 from, Vector2 to)
    {
        if (!obstacle.Blocks(from, to, margin - Slack))
        {
            return false;
        }

        // An end that lies within the margin may be left or reached, by a line that goes no deeper.
        var allowed = MathF.Min(margin, MathF.Min(obstacle.Clearance(from), obstacle.Clearance(to)));
        return obstacle.Blocks(from, to, allowed - Slack);
    }

    /// <summary>
    /// Whether a box's corner lies on a side of another box's margin, away from its corners, with both boxes on the
    /// same side of it. No shortest way turns there: the open ground round it is a half-plane. Boxes that only meet
    /// along that side leave a seam between them, which a way may follow, so their corners are kept.
    /// </summary>
    private bool IsWithinASide(Vector2 corner, in Obstacle owner)
    {
        var obstacles = CollectionsMarshal.AsSpan(_obstacles);
        foreach (var index in _grid.ObstaclesAt(corner))
        {
            ref readonly var box = ref obstacles[index];
            if (box.IsRound)
            {
                continue;
            }

            var beyond = Vector2.Abs(corner - box.Centre) - box.HalfSize;
            var axis = beyond.X >= beyond.Y ? 0 : 1;
            var (across, along) = (beyond[axis], beyond[1 - axis]);
            if (across >= margin - Slack && across <= margin + OnSide && along < margin - Slack &&
                MathF.Sign(box.Centre[axis] - corner[axis]) == MathF.Sign(owner.Centre[axis] - corner[axis]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first obstacle, in the order given, that the point comes nearer to than the clearance.</summary>
    private Obstacle? ObstacleAt(Vector2 point, float clearance)
    {
        var obstacles = CollectionsMarshal.AsSpan(_obstacles);
        foreach (var index in _grid.ObstaclesAt(point))
        {
            if (obstacles[index].Clearance(point) < clearance)
            {
                return obstacles[index];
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
