using System.Runtime.InteropServices;

namespace Tolvane.Engine.Navigation;

/// <summary>
/// Gathers the corners that may be seen from a point, walking the cells outwards and leaving out those that nearer
/// obstacles hide completely.
/// </summary>
/// <remarks>
/// Each of the eight octants is walked a row of cells at a time, keeping the slopes that are still open. An obstacle
/// hides its slopes from the first row that lies wholly beyond it. Its shadow is cast by a slightly thinner shape than
/// the one that blocks a line, so that only corners that the exact test would refuse are ever left out.
/// </remarks>
internal sealed class CornerSweep
{
    /// <summary>How much thinner a shadow is than the margin that blocks a line.</summary>
    private const double Thinning = 0.004;

    /// <summary>Beyond an obstacle's margin by this much, a point keeps the whole margin from it.</summary>
    private const double Beyond = 0.01;

    /// <summary>Widens the cells looked at in a row, against rounding.</summary>
    private const double Widening = 1e-6;

    /// <summary>Within this distance a corner is gathered whatever the slope, as the grazing test is loose there.</summary>
    private const float Near = 0.5f;

    private readonly List<(double Low, double High)> _open = [];
    private readonly List<(double Low, double High)> _narrowed = [];
    private readonly PriorityQueue<Shadow, double> _pending = new();
    private int[] _seenObstacle = [];
    private int[] _seenCorner = [];
    private int _obstacleStamp;
    private int _cornerStamp;

    /// <summary>Adds to the list each corner that the exact test might find in sight of the point.</summary>
    /// <remarks>The positions are those of the corners by their index; a corner in a slope already hidden is left out.</remarks>
    public void Collect(ObstacleGrid grid, List<Obstacle> obstacles, List<Vector2> positions, Vector2 origin,
        float margin, float slack, List<int> found) =>
        Collect(grid, obstacles, positions, origin, margin, slack, default, default, found);

    /// <summary>
    /// Adds only the corners that a line which grazes the corner at the point, between the two sides given, might
    /// reach: beyond a short distance, those lie in two opposite wedges.
    /// </summary>
    public void Collect(ObstacleGrid grid, List<Obstacle> obstacles, List<Vector2> positions, Vector2 origin,
        float margin, float slack, Vector2 back, Vector2 on, List<int> found)
    {
        if (grid.Width == 0)
        {
            return;
        }

        Prepare(obstacles.Count);
        _cornerStamp++;
        foreach (var corner in grid.CornersOutside)
        {
            _seenCorner[corner] = _cornerStamp;
            found.Add(corner);
        }

        var grazing = back != Vector2.Zero;
        if (grazing)
        {
            CollectNear(grid, origin, found);
        }

        for (var octant = 0; octant < 8; octant++)
        {
            _obstacleStamp++;
            _open.Clear();
            if (grazing)
            {
                OpenGrazing(octant, back, on, slack);
            }
            else
            {
                _open.Add((0, 1));
            }

            if (_open.Count > 0)
            {
                Walk(grid, CollectionsMarshal.AsSpan(obstacles), CollectionsMarshal.AsSpan(positions), origin, margin,
                    slack, octant, found);
            }
        }
    }

    /// <summary>Every corner so near that a line to it may graze at any slope.</summary>
    private void CollectNear(ObstacleGrid grid, Vector2 origin, List<int> found)
    {
        var (x0, x1) = (grid.Column(origin.X - Near), grid.Column(origin.X + Near));
        var (y0, y1) = (grid.Row(origin.Y - Near), grid.Row(origin.Y + Near));
        for (var y = Math.Max(y0, 0); y <= Math.Min(y1, grid.Height - 1); y++)
        {
            for (var x = Math.Max(x0, 0); x <= Math.Min(x1, grid.Width - 1); x++)
            {
                foreach (var corner in grid.CornersIn((y * grid.Width) + x))
                {
                    if (_seenCorner[corner] != _cornerStamp)
                    {
                        _seenCorner[corner] = _cornerStamp;
                        found.Add(corner);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Opens the slopes of the octant along which a line, at least <see cref="Near"/> long, may graze the corner.
    /// </summary>
    /// <remarks>
    /// The test multiplies two cross products, so along the octant's direction (1, s) it is a quadratic in s; its
    /// tolerance, taken at the shortest length, is added over the square of that direction's length.
    /// </remarks>
    private void OpenGrazing(int octant, Vector2 back, Vector2 on, float slack)
    {
        var (ahead, aside) = OctantAxes(octant);
        var tolerance = (slack / (Near * Near) * 1.01) + 1e-9;
        var (backAhead, backAside) = (Cross(ahead, back), Cross(aside, back));
        var (onAhead, onAside) = (Cross(ahead, on), Cross(aside, on));
        var a = (backAside * onAside) + tolerance;
        var b = (backAhead * onAside) + (backAside * onAhead);
        var c = (backAhead * onAhead) + tolerance;
        if (Math.Abs(a) < 1e-12)
        {
            // Nearly linear: b s + c >= 0.
            if (b > 0)
            {
                AddOpen(-c / b, double.PositiveInfinity);
            }
            else if (b < 0)
            {
                AddOpen(double.NegativeInfinity, -c / b);
            }
            else if (c >= 0)
            {
                AddOpen(0, 1);
            }

            return;
        }

        var discriminant = (b * b) - (4 * a * c);
        if (discriminant <= 0)
        {
            if (a > 0)
            {
                AddOpen(0, 1);
            }

            return;
        }

        var root = Math.Sqrt(discriminant);
        var (first, second) = ((-b - root) / (2 * a), (-b + root) / (2 * a));
        (first, second) = (Math.Min(first, second), Math.Max(first, second));
        if (a > 0)
        {
            AddOpen(double.NegativeInfinity, first);
            AddOpen(second, double.PositiveInfinity);
        }
        else
        {
            AddOpen(first, second);
        }
    }

    private void AddOpen(double low, double high)
    {
        // Widened a little against rounding.
        (low, high) = (Math.Max(low - Widening, 0), Math.Min(high + Widening, 1));
        if (low <= high)
        {
            _open.Add((low, high));
        }
    }

    /// <summary>The world's directions of an octant's major and minor axes.</summary>
    private static (Vector2 Ahead, Vector2 Aside) OctantAxes(int octant)
    {
        var (majorSign, minorSign) = ((octant & 1) == 0 ? 1 : -1, (octant & 2) == 0 ? 1 : -1);
        return octant < 4
            ? (new Vector2(majorSign, 0), new Vector2(0, minorSign))
            : (new Vector2(0, majorSign), new Vector2(minorSign, 0));
    }

    private static double Cross(Vector2 a, Vector2 b) => ((double)a.X * b.Y) - ((double)a.Y * b.X);

    /// <summary>Walks one octant: rows along the major axis, away from the point, and slopes of 0 to 1 across.</summary>
    private void Walk(ObstacleGrid grid, ReadOnlySpan<Obstacle> obstacles, ReadOnlySpan<Vector2> positions,
        Vector2 origin, float margin, float slack, int octant, List<int> found)
    {
        var alongX = octant < 4;
        var (major, minor) = (alongX ? 0 : 1, alongX ? 1 : 0);
        var (majorSign, minorSign) = ((octant & 1) == 0 ? 1 : -1, (octant & 2) == 0 ? 1 : -1);
        var (from, across) = alongX ? ((double)origin.X, (double)origin.Y) : (origin.Y, origin.X);
        var (majorOrigin, minorOrigin) = alongX ? (grid.OriginX, grid.OriginY) : (grid.OriginY, grid.OriginX);
        var (rows, columns) = alongX ? (grid.Width, grid.Height) : (grid.Height, grid.Width);
        var size = grid.CellSize;
        var farSide = minorOrigin + (minorSign > 0 ? columns * size : 0);

        var row = (int)Math.Floor((from - majorOrigin) / size);
        row = majorSign > 0 ? Math.Max(row, 0) : Math.Min(row, rows - 1);
        _pending.Clear();
        for (; row >= 0 && row < rows; row += majorSign)
        {
            var low = majorOrigin + (row * size);
            var (near, far) = majorSign > 0 ? (low - from, low + size - from) : (from - low - size, from - low);
            if (far < 0)
            {
                continue;
            }

            near = Math.Max(near, 0);
            CastShadows(near);
            var ahead = false;
            foreach (var (openLow, openHigh) in CollectionsMarshal.AsSpan(_open))
            {
                var nearEnd = across + (minorSign * openLow * near);
                var farEnd = across + (minorSign * openHigh * far);
                if (minorSign * (nearEnd - farSide) > 0)
                {
                    continue;
                }

                ahead = true;
                var first = (int)Math.Floor((Math.Min(nearEnd, farEnd) - minorOrigin - Widening) / size);
                var last = (int)Math.Floor((Math.Max(nearEnd, farEnd) - minorOrigin + Widening) / size);
                for (var column = Math.Max(first, 0); column <= Math.Min(last, columns - 1); column++)
                {
                    var cell = alongX ? (column * grid.Width) + row : (row * grid.Width) + column;
                    Visit(grid, obstacles, positions, cell, origin, margin, slack, (major, minor, majorSign, minorSign),
                        found);
                }
            }

            if (!ahead || _open.Count == 0)
            {
                break;
            }
        }
    }

    private void Visit(ObstacleGrid grid, ReadOnlySpan<Obstacle> obstacles, ReadOnlySpan<Vector2> positions, int cell,
        Vector2 origin, float margin, float slack, (int Major, int Minor, int MajorSign, int MinorSign) octant,
        List<int> found)
    {
        var (major, majorSign, minorSign) = (octant.Major, octant.MajorSign, octant.MinorSign);
        foreach (var corner in grid.CornersIn(cell))
        {
            if (_seenCorner[corner] == _cornerStamp)
            {
                continue;
            }

            _seenCorner[corner] = _cornerStamp;
            var (ahead, aside) = Split(positions[corner] - origin, major, majorSign, minorSign);
            if (ahead <= 0 || aside < 0 || aside > ahead || IsOpen(aside / ahead))
            {
                found.Add(corner);
            }
        }

        foreach (var index in grid.ObstaclesIn(cell))
        {
            if (_seenObstacle[index] == _obstacleStamp)
            {
                continue;
            }

            _seenObstacle[index] = _obstacleStamp;
            ref readonly var obstacle = ref obstacles[index];
            var (ahead, aside) = Split(obstacle.Centre - origin, major, majorSign, minorSign);
            var (halfAhead, halfAside) = major == 0 ? (obstacle.HalfSize.X, obstacle.HalfSize.Y) : (obstacle.HalfSize.Y, obstacle.HalfSize.X);
            var thickness = margin - slack - Thinning;
            var (reachAhead, reachAside) = (halfAhead + thickness, halfAside + thickness);

            // From within its margin a line may pass nearer to it than the margin, so it hides nothing.
            if (ahead + reachAhead <= Beyond || obstacle.Clearance(origin) < margin - (Thinning / 2))
            {
                continue;
            }

            var (low, high) = obstacle.IsRound
                ? RoundShadow(ahead, aside, reachAhead)
                : BoxShadow(ahead, aside, reachAhead, reachAside);

            // The open slopes only narrow, so a shadow that misses them now never matters.
            if (high > 0 && low < 1 && Overlaps(low, high))
            {
                var reach = ahead + halfAhead + margin + Beyond;
                _pending.Enqueue(new Shadow(low, high), reach);
            }
        }
    }

    /// <summary>
    /// The slopes of the lines from the point that cross a circle, which may reach back beside the point or behind it.
    /// </summary>
    private static (double Low, double High) RoundShadow(double ahead, double aside, double reach)
    {
        if (ahead - reach > Beyond)
        {
            // The slopes of the two tangents from the point.
            var squared = (ahead * ahead) - (reach * reach);
            var span = reach * Math.Sqrt(squared + (aside * aside));
            return (((ahead * aside) - span) / squared, ((ahead * aside) + span) / squared);
        }

        var centre = Math.Atan2(aside, ahead);
        var spread = Math.Asin(reach / Math.Sqrt((ahead * ahead) + (aside * aside)));
        var (low, high) = (centre - spread, centre + spread);
        return (low <= -Math.PI / 2 ? double.NegativeInfinity : Math.Tan(low),
            high >= Math.PI / 2 ? double.PositiveInfinity : Math.Tan(high));
    }

    /// <summary>
    /// The slopes of the lines from the point that cross a box. A box that reaches back beside the point, which lies
    /// outside it, lies wholly to one side, and hides every steeper or every shallower slope.
    /// </summary>
    private static (double Low, double High) BoxShadow(double ahead, double aside, double reachAhead, double reachAside)
    {
        var (bottom, top, near, far) = (aside - reachAside, aside + reachAside, ahead - reachAhead, ahead + reachAhead);
        if (near <= 0)
        {
            return bottom >= 0 ? (bottom / far, double.PositiveInfinity) : (double.NegativeInfinity, top / far);
        }

        return (bottom / (bottom >= 0 ? far : near), top / (top >= 0 ? near : far));
    }

    /// <summary>How far a point lies along an octant's major axis and across it.</summary>
    private static (double Ahead, double Aside) Split(Vector2 offset, int major, int majorSign, int minorSign) =>
        major == 0
            ? (majorSign * (double)offset.X, minorSign * (double)offset.Y)
            : (majorSign * (double)offset.Y, minorSign * (double)offset.X);

    private bool Overlaps(double low, double high)
    {
        foreach (var (openLow, openHigh) in CollectionsMarshal.AsSpan(_open))
        {
            if (high > openLow && low < openHigh)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsOpen(double slope)
    {
        foreach (var (low, high) in CollectionsMarshal.AsSpan(_open))
        {
            if (slope >= low && slope <= high)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Closes the slopes of every obstacle that lies wholly nearer than the row.</summary>
    private void CastShadows(double near)
    {
        while (_pending.TryPeek(out var shadow, out var reach) && reach <= near)
        {
            _pending.Dequeue();
            if (!Overlaps(shadow.Low, shadow.High))
            {
                continue;
            }

            var open = CollectionsMarshal.AsSpan(_open);
            _narrowed.Clear();
            foreach (var (low, high) in open)
            {
                if (shadow.High <= low || shadow.Low >= high)
                {
                    _narrowed.Add((low, high));
                    continue;
                }

                if (shadow.Low > low)
                {
                    _narrowed.Add((low, shadow.Low));
                }

                if (shadow.High < high)
                {
                    _narrowed.Add((shadow.High, high));
                }
            }

            _open.Clear();
            _open.AddRange(_narrowed);
        }
    }

    private void Prepare(int obstacleCount)
    {
        if (_seenObstacle.Length < obstacleCount || _obstacleStamp > int.MaxValue - 16)
        {
            _seenObstacle = new int[Math.Max(obstacleCount, _seenObstacle.Length)];
            _obstacleStamp = 0;
        }
    }

    /// <summary>Makes room to mark the corners, whose indices run up to the count given.</summary>
    public void PrepareCorners(int cornerCount)
    {
        if (_seenCorner.Length < cornerCount || _cornerStamp > int.MaxValue - 16)
        {
            _seenCorner = new int[Math.Max(cornerCount, _seenCorner.Length)];
            _cornerStamp = 0;
        }
    }

    /// <summary>The slopes that an obstacle hides, kept waiting by the reach from which it hides them.</summary>
    private readonly record struct Shadow(double Low, double High);
}
