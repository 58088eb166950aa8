/*
 * Lists the grid cells that a line passes through, in order from its start to its end. The
 * constructor clips the line to the grid and finds the entry cell; each later step crosses
 * whichever cell edge comes first, in x or in y. Distances along the line are fractions of its
 * whole length, 0 at the start and 1 at the end, even when it enters the grid partway. MoveNext
 * must return true before Current is read.
 */
namespace Tolvane.Engine.Navigation;

/// <summary>Steps from cell to cell along a line.</summary>
internal ref struct CellWalk
{
    private readonly ObstacleGrid _grid;
    private readonly int _stepX;
    private readonly int _stepY;
    private readonly double _deltaX;
    private readonly double _deltaY;
    private readonly double _end;
    private double _nextX;
    private double _nextY;
    private int _x;
    private int _y;
    private bool _started;

    public CellWalk(ObstacleGrid grid, Vector2 from, Vector2 to)
    {
        _grid = grid;
        var (ax, ay, dx, dy) = ((double)from.X, (double)from.Y, (double)to.X - from.X, (double)to.Y - from.Y);
        var (enter, leave) = (0.0, 1.0);
        var (right, top) = (grid.OriginX + (grid.Width * grid.CellSize), grid.OriginY + (grid.Height * grid.CellSize));
        if (grid.Width == 0 || !Clip(dx, grid.OriginX - ax, right - ax, ref enter, ref leave) ||
            !Clip(dy, grid.OriginY - ay, top - ay, ref enter, ref leave))
        {
            (_x, _end) = (-1, -1);
            return;
        }

        _end = leave;
        var (entryX, entryY) = (ax + (dx * enter), ay + (dy * enter));
        // An entry point on the grid's far edge, or rounded past it, would otherwise give a cell
        // outside.
        _x = Math.Clamp(grid.Column(entryX), 0, grid.Width - 1);
        _y = Math.Clamp(grid.Row(entryY), 0, grid.Height - 1);
        (_stepX, _deltaX, _nextX) = Axis(dx, ax, grid.OriginX, _x, grid.CellSize);
        (_stepY, _deltaY, _nextY) = Axis(dy, ay, grid.OriginY, _y, grid.CellSize);
    }

    public readonly int Current => (_y * _grid.Width) + _x;

    public bool MoveNext()
    {
        if (_x < 0)
        {
            return false;
        }

        if (!_started)
        {
            _started = true;
            return true;
        }

        // On a tie, where the line meets a cell corner, y steps first and x next, so a cell beside
        // the corner is visited too.
        if (_nextX < _nextY)
        {
            if (_nextX > _end)
            {
                return false;
            }

            (_x, _nextX) = (_x + _stepX, _nextX + _deltaX);
        }
        else
        {
            if (_nextY > _end)
            {
                return false;
            }

            (_y, _nextY) = (_y + _stepY, _nextY + _deltaY);
        }

        return _x >= 0 && _y >= 0 && _x < _grid.Width && _y < _grid.Height;
    }

    /// <summary>Narrows the part of the line that lies between two bounds on one axis.</summary>
    private static bool Clip(double delta, double low, double high, ref double enter, ref double leave)
    {
        // A line parallel to this axis can't be divided by its delta; it is either between the
        // bounds throughout or never.
        if (delta == 0)
        {
            return low <= 0 && high >= 0;
        }

        var (a, b) = (low / delta, high / delta);
        if (a > b)
        {
            (a, b) = (b, a);
        }

        (enter, leave) = (Math.Max(enter, a), Math.Min(leave, b));
        return enter <= leave;
    }

    /// <summary>The direction of the steps along one axis, the part of the line a cell takes, and where the first ends.</summary>
    private static (int Step, double Delta, double Next) Axis(double delta, double from, double origin, int cell, double size)
    {
        if (delta == 0)
        {
            return (0, double.PositiveInfinity, double.PositiveInfinity);
        }

        var step = delta > 0 ? 1 : -1;
        // With origin 0, size 1, from 0.5 and delta 2, cell 0 ends at edge 1, so Next is 0.25 and
        // Delta 0.5.
        var edge = origin + ((cell + (step > 0 ? 1 : 0)) * size);
        return (step, size / Math.Abs(delta), (edge - from) / delta);
    }
}
