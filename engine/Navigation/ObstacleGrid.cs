using System.Runtime.InteropServices;
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Navigation;

/// <summary>Square cells that list the obstacles and the corners in them, so that a line or a point meets only its neighbours.</summary>
/// <remarks>
/// Each list is one slice of a shared array, in ascending order of index, so that the first obstacle found at a point
/// is the first in the caller's list too. The cells may cover only part of the obstacles, as a long wall reaches far
/// beyond where ways are sought; what lies beyond the cells is listed apart.
/// </remarks>
internal sealed class ObstacleGrid
{
    /// <summary>Octagons reach past a circle's box; this covers their corners.</summary>
    private const float CornerReach = 1.1f;

    /// <summary>Keeps the cells few where obstacles are few and far apart.</summary>
    private const int CellsPerObstacle = 4;

    private const int FewestCells = 64;

    /// <summary>Cells narrower than an obstacle let a sweep leave out more of what it hides.</summary>
    private const double CellsAcross = 2;

    private int[] _obstacleStart = [];
    private int[] _obstacleItems = [];
    private int[] _cornerStart = [];
    private int[] _cornerItems = [];
    private float[] _sizes = [];
    private readonly List<int> _reachingOut = [];
    private readonly List<int> _cornersOutside = [];

    public double OriginX { get; private set; }

    public double OriginY { get; private set; }

    public double CellSize { get; private set; } = 1;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The obstacles that reach beyond the cells, in ascending order.</summary>
    public ReadOnlySpan<int> ReachingOut => CollectionsMarshal.AsSpan(_reachingOut);

    /// <summary>The corners that lie beyond the cells.</summary>
    public ReadOnlySpan<int> CornersOutside => CollectionsMarshal.AsSpan(_cornersOutside);

    /// <summary>The lower left corner of the cells and the upper right.</summary>
    public (Vector2 Low, Vector2 High) Bounds { get; private set; }

    /// <summary>
    /// Sorts the obstacles, each into every cell that its margin's bounds overlap. The cells cover the obstacles, or
    /// only where they overlap the area, when one is given.
    /// </summary>
    public void PlaceObstacles(ReadOnlySpan<Obstacle> obstacles, float margin, float padding, Rect? area)
    {
        _reachingOut.Clear();
        if (obstacles.IsEmpty)
        {
            (Width, Height) = (0, 0);
            return;
        }

        if (_sizes.Length < obstacles.Length)
        {
            _sizes = new float[Math.Max(obstacles.Length, _sizes.Length * 2)];
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < obstacles.Length; i++)
        {
            var reach = (obstacles[i].HalfSize + new Vector2(margin)) * CornerReach;
            (low, high) = (Vector2.Min(low, obstacles[i].Centre - reach), Vector2.Max(high, obstacles[i].Centre + reach));
            _sizes[i] = 2 * MathF.Max(reach.X, reach.Y);
        }

        if (area is { } bounds)
        {
            (low, high) = (Vector2.Max(low, bounds.Min), Vector2.Min(high, bounds.Max));
            high = Vector2.Max(high, low);
        }

        // The middle size, as one long wall would make the mean too wide for the rest.
        var sizes = _sizes.AsSpan(0, obstacles.Length);
        sizes.Sort();
        var extent = Vector2.Max(high - low, new Vector2(1e-3f));
        var cellSize = Math.Max(sizes[sizes.Length / 2] / CellsAcross, 1e-3);
        var most = Math.Max(FewestCells, (double)CellsPerObstacle * obstacles.Length);
        cellSize = Math.Max(cellSize, Math.Sqrt((double)extent.X * extent.Y / most));
        (OriginX, OriginY, CellSize) = (low.X, low.Y, cellSize);
        Width = Math.Max(1, (int)Math.Ceiling(extent.X / cellSize));
        Height = Math.Max(1, (int)Math.Ceiling(extent.Y / cellSize));
        Bounds = (low, new Vector2((float)(OriginX + (Width * cellSize)), (float)(OriginY + (Height * cellSize))));
        for (var i = 0; i < obstacles.Length; i++)
        {
            var reach = obstacles[i].HalfSize + new Vector2(margin + padding);
            if (!Contains(obstacles[i].Centre - reach) || !Contains(obstacles[i].Centre + reach))
            {
                _reachingOut.Add(i);
            }
        }

        Grow(ref _obstacleStart, (Width * Height) + 1);
        Array.Clear(_obstacleStart, 0, (Width * Height) + 1);
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < obstacles.Length; i++)
            {
                var reach = obstacles[i].HalfSize + new Vector2(margin + padding);
                var (x0, y0) = Cell(obstacles[i].Centre - reach);
                var (x1, y1) = Cell(obstacles[i].Centre + reach);
                for (var y = y0; y <= y1; y++)
                {
                    for (var x = x0; x <= x1; x++)
                    {
                        // The first pass counts each cell's share, the second fills it in.
                        if (pass == 0)
                        {
                            _obstacleStart[(y * Width) + x]++;
                        }
                        else
                        {
                            _obstacleItems[_obstacleStart[(y * Width) + x]++] = i;
                        }
                    }
                }
            }

            if (pass == 0)
            {
                CountToStarts(_obstacleStart, Width * Height, ref _obstacleItems);
            }
        }

        ShiftBack(_obstacleStart, Width * Height);
    }

    /// <summary>Sorts corners into the cells; the first corner has the given index.</summary>
    public void PlaceCorners(ReadOnlySpan<Vector2> corners, int firstIndex)
    {
        _cornersOutside.Clear();
        var cells = Width * Height;
        if (cells == 0)
        {
            return;
        }

        Grow(ref _cornerStart, cells + 1);
        Array.Clear(_cornerStart, 0, cells + 1);
        foreach (var corner in corners)
        {
            if (Contains(corner))
            {
                _cornerStart[CellIndex(corner)]++;
            }
        }

        CountToStarts(_cornerStart, cells, ref _cornerItems);
        for (var i = 0; i < corners.Length; i++)
        {
            if (Contains(corners[i]))
            {
                _cornerItems[_cornerStart[CellIndex(corners[i])]++] = firstIndex + i;
            }
            else
            {
                _cornersOutside.Add(firstIndex + i);
            }
        }

        ShiftBack(_cornerStart, cells);
    }

    public ReadOnlySpan<int> ObstaclesIn(int cell) =>
        _obstacleItems.AsSpan(_obstacleStart[cell], _obstacleStart[cell + 1] - _obstacleStart[cell]);

    public ReadOnlySpan<int> CornersIn(int cell) =>
        _cornerItems.AsSpan(_cornerStart[cell], _cornerStart[cell + 1] - _cornerStart[cell]);

    /// <summary>The obstacles that may hold the point: those of its cell, or beyond the cells those reaching out.</summary>
    public ReadOnlySpan<int> ObstaclesAt(Vector2 point) =>
        Width == 0 ? [] : Contains(point) ? ObstaclesIn(CellIndex(point)) : ReachingOut;

    /// <summary>Whether the point lies within the cells; both their edges count.</summary>
    public bool Contains(Vector2 point) =>
        Width > 0 && point.X >= Bounds.Low.X && point.Y >= Bounds.Low.Y && point.X <= Bounds.High.X &&
        point.Y <= Bounds.High.Y;

    public int Column(double x) => (int)Math.Floor((x - OriginX) / CellSize);

    public int Row(double y) => (int)Math.Floor((y - OriginY) / CellSize);

    /// <summary>The cells that a line passes through, in order, beginning where it enters the grid.</summary>
    public CellWalk Walk(Vector2 from, Vector2 to) => new(this, from, to);

    private (int X, int Y) Cell(Vector2 point) =>
        (Math.Clamp(Column(point.X), 0, Width - 1), Math.Clamp(Row(point.Y), 0, Height - 1));

    private int CellIndex(Vector2 point)
    {
        var (x, y) = Cell(point);
        return (y * Width) + x;
    }

    /// <summary>Turns each cell's count into where its slice begins, the last entry into the total.</summary>
    private static void CountToStarts(int[] starts, int cells, ref int[] items)
    {
        var total = 0;
        for (var cell = 0; cell <= cells; cell++)
        {
            (starts[cell], total) = (total, total + starts[cell]);
        }

        Grow(ref items, total);
    }

    /// <summary>Filling moved each start to the next cell's; this puts them back.</summary>
    private static void ShiftBack(int[] starts, int cells)
    {
        for (var cell = cells; cell > 0; cell--)
        {
            starts[cell] = starts[cell - 1];
        }

        starts[0] = 0;
    }

    private static void Grow(ref int[] array, int length)
    {
        if (array.Length < length)
        {
            array = new int[Math.Max(length, array.Length * 2)];
        }
    }
}
