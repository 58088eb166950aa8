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

    private readonly List<(double Low, double High)> _open = [];
    private readonly List<(double Low, double High)> _narrowed = [];
    private readonly List<Shadow> _pending = [];
    private int[] _seenObstacle = [];
    private int[] _seenCorner = [];
    private int _obstacleStamp;
    private int _cornerStamp;

    /// <summary>Adds to the list each corner that the exact test might find in sight of the point.</summary>
    public void Collect(ObstacleGrid grid, List<Obstacle> obstacles, Vector2 origin, float margin, float slack,
        List<int> found)
    {
        if (grid.Width == 0)
        {
            return;
        }

        Prepare(obstacles.Count);
        _cornerStamp++;
        for (var octant = 0; octant < 8; octant++)
        {
            _obstacleStamp++;
            Walk(grid, CollectionsMarshal.AsSpan(obstacles), origin, margin, slack, octant, found);
        }
    }

    /// <summary>Walks one octant: rows along the major axis, away from the point, and slopes of 0 to 1 across.</summary>
    private void Walk(ObstacleGrid grid, ReadOnlySpan<Obstacle> obstacles, Vector2 origin, float margin, float slack,
        int octant, List<int> found)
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
        _open.Clear();
        _open.Add((0, 1));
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
            foreach (var (openLow, openHigh) in _open)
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
                    Visit(grid, obstacles, cell, origin, margin, slack, major, minor, majorSign, minorSign, found);
                }
            }

            if (!ahead || _open.Count == 0)
            {
                break;
            }
        }
    }

    private void Visit(ObstacleGrid grid, ReadOnlySpan<Obstacle> obstacles, int cell, Vector2 origin, float margin,
        float slack, int major, int minor, int majorSign, int minorSign, List<int> found)
    {
        foreach (var corner in grid.CornersIn(cell))
        {
            if (_seenCorner[corner] != _cornerStamp)
            {
                _seenCorner[corner] = _cornerStamp;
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

            // From within its margin a line may pass nearer to it than the margin, so it hides nothing.
            if (obstacle.Clearance(origin) < margin - (Thinning / 2))
            {
                continue;
            }

            var (centre, half) = (obstacle.Centre - origin, obstacle.HalfSize);
            var (ahead, aside) = (majorSign * (double)centre[major], minorSign * (double)centre[minor]);
            var thickness = margin - slack - Thinning;
            var (reachAhead, reachAside) = (half[major] + thickness, half[minor] + thickness);
            if (ahead - reachAhead <= Beyond)
            {
                continue;
            }

            double low, high;
            if (obstacle.IsRound)
            {
                // The slopes of the two tangents from the point.
                var (squared, span) = ((ahead * ahead) - (reachAhead * reachAhead), 0.0);
                span = reachAhead * Math.Sqrt(squared + (aside * aside));
                (low, high) = (((ahead * aside) - span) / squared, ((ahead * aside) + span) / squared);
            }
            else
            {
                var (bottom, top) = (aside - reachAside, aside + reachAside);
                low = bottom / (bottom >= 0 ? ahead + reachAhead : ahead - reachAhead);
                high = top / (top >= 0 ? ahead - reachAhead : ahead + reachAhead);
            }

            if (high > 0 && low < 1)
            {
                _pending.Add(new Shadow(ahead + half[major] + margin + Beyond, low, high));
            }
        }
    }

    /// <summary>Closes the slopes of every obstacle that lies wholly nearer than the row.</summary>
    private void CastShadows(double near)
    {
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var shadow = _pending[i];
            if (shadow.Reach > near)
            {
                continue;
            }

            _pending[i] = _pending[^1];
            _pending.RemoveAt(_pending.Count - 1);
            _narrowed.Clear();
            foreach (var (low, high) in _open)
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

    /// <summary>The slopes that an obstacle hides from the rows that begin at its reach or beyond.</summary>
    private readonly record struct Shadow(double Reach, double Low, double High);
}
