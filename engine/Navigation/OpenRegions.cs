namespace Tolvane.Engine.Navigation;

/// <summary>
/// The pieces of open ground that obstacles wall off from each other, found by a flood over fine cells, so that a way
/// between two of them is refused at once.
/// </summary>
/// <remarks>
/// A cell is closed only when one obstacle, grown by a thin margin, covers it whole; what is left open may be more
/// than an agent can walk, so two points in different pieces certainly have no way between them, while two in the
/// same piece may still have none.
/// </remarks>
internal sealed class OpenRegions
{
    private const int Closed = -1;
    private const int Waiting = -2;

    /// <summary>Keeps the flood's memory bounded when obstacles lie far apart.</summary>
    private const int MostCells = 2_000_000;

    private int[] _pieces = [];
    private int[] _stack = [];
    private double _originX;
    private double _originY;
    private double _cellSize;
    private int _width;
    private int _height;

    /// <summary>The margin that the obstacles are grown by; both ends of a way must keep more than this.</summary>
    public float Growth { get; private set; }

    /// <summary>Floods the ground within the bounds; all beyond them counts as one piece.</summary>
    /// <remarks>Finer cells close narrower seams, and cost more.</remarks>
    public void Build(ReadOnlySpan<Obstacle> obstacles, float growth, (Vector2 Low, Vector2 High) bounds,
        int cellsPerGrowth = 1, int mostCells = MostCells)
    {
        (_width, _height, Growth) = (0, 0, growth);
        if (obstacles.IsEmpty || growth <= 0)
        {
            return;
        }

        var (low, high) = bounds;

        // Cells no wider than the growth let two touching squares close the cells along their seam.
        var extent = high - low;
        _cellSize = Math.Max(growth / cellsPerGrowth, Math.Sqrt((double)extent.X * extent.Y / mostCells));

        // A ring of cells all round stands for the ground beyond; what is open of it is one piece, the first.
        (_originX, _originY) = (low.X - _cellSize, low.Y - _cellSize);
        _width = (int)Math.Ceiling(extent.X / _cellSize) + 2;
        _height = (int)Math.Ceiling(extent.Y / _cellSize) + 2;
        var cells = _width * _height;
        if (_pieces.Length < cells)
        {
            _pieces = new int[cells];
            _stack = new int[cells];
        }

        Array.Clear(_pieces, 0, cells);
        foreach (ref readonly var obstacle in obstacles)
        {
            Close(obstacle, growth);
        }

        // The ring is one piece, so each of its rows and columns seeds the first.
        foreach (var cell in (ReadOnlySpan<int>)[0, cells - _width])
        {
            for (var x = 0; x < _width; x++)
            {
                Flood(cell + x, 1);
            }
        }

        for (var y = 0; y < _height; y++)
        {
            Flood(y * _width, 1);
            Flood((y * _width) + _width - 1, 1);
        }

        var piece = 1;
        for (var cell = 0; cell < cells; cell++)
        {
            if (_pieces[cell] == 0)
            {
                Flood(cell, ++piece);
            }
        }
    }

    /// <summary>Whether no way can join the two points, each of which keeps more than the growth from every obstacle.</summary>
    public bool Separates(Vector2 a, Vector2 b)
    {
        if (_width == 0)
        {
            return false;
        }

        var (first, second) = (PieceAt(a), PieceAt(b));
        return first != Closed && second != Closed && first != second;
    }

    private int PieceAt(Vector2 point)
    {
        var x = Math.Clamp((int)Math.Floor((point.X - _originX) / _cellSize), 0, _width - 1);
        var y = Math.Clamp((int)Math.Floor((point.Y - _originY) / _cellSize), 0, _height - 1);
        return _pieces[(y * _width) + x];
    }

    /// <summary>Closes the cells that lie wholly within the grown obstacle.</summary>
    private void Close(in Obstacle obstacle, float growth)
    {
        var reach = obstacle.HalfSize + new Vector2(growth);
        var (centreX, centreY) = ((double)obstacle.Centre.X, (double)obstacle.Centre.Y);
        var (firstRow, lastRow) = Inside(centreY - reach.Y, centreY + reach.Y, _originY);
        for (var row = Math.Max(firstRow, 0); row <= Math.Min(lastRow, _height - 1); row++)
        {
            var width = (double)reach.X;
            if (obstacle.IsRound)
            {
                var bottom = _originY + (row * _cellSize) - centreY;
                var across = Math.Max(Math.Abs(bottom), Math.Abs(bottom + _cellSize));
                if (across >= reach.X)
                {
                    continue;
                }

                width = Math.Sqrt(((double)reach.X * reach.X) - (across * across));
            }

            var (first, last) = Inside(centreX - width, centreX + width, _originX);
            (first, last) = (Math.Max(first, 0), Math.Min(last, _width - 1));
            if (first <= last)
            {
                _pieces.AsSpan((row * _width) + first, last - first + 1).Fill(Closed);
            }
        }
    }

    /// <summary>The cells along one axis that lie wholly between two bounds.</summary>
    private (int First, int Last) Inside(double low, double high, double origin) =>
        ((int)Math.Ceiling((low - origin) / _cellSize), (int)Math.Floor((high - origin) / _cellSize) - 1);

    /// <summary>Fills the open cells that join the seed, a run along a row at a time.</summary>
    /// <remarks>Each cell waits on the stack at most once: it is marked when it is put there.</remarks>
    private void Flood(int seed, int piece)
    {
        if (_pieces[seed] != 0)
        {
            return;
        }

        var count = 0;
        (_stack[count++], _pieces[seed]) = (seed, Waiting);
        while (count > 0)
        {
            var cell = _stack[--count];
            if (_pieces[cell] != Waiting)
            {
                continue;
            }

            var rowStart = cell / _width * _width;
            var (first, last) = (cell, cell);
            while (first > rowStart && IsUnfilled(first - 1))
            {
                first--;
            }

            while (last < rowStart + _width - 1 && IsUnfilled(last + 1))
            {
                last++;
            }

            _pieces.AsSpan(first, last - first + 1).Fill(piece);
            if (rowStart > 0)
            {
                count = PushRuns(first - _width, last - _width, count);
            }

            if (rowStart + _width < _width * _height)
            {
                count = PushRuns(first + _width, last + _width, count);
            }
        }
    }

    private bool IsUnfilled(int cell) => _pieces[cell] is 0 or Waiting;

    /// <summary>Puts on the stack the first cell of each open run between two cells of a row.</summary>
    private int PushRuns(int first, int last, int count)
    {
        for (var cell = first; cell <= last; cell++)
        {
            if (_pieces[cell] == 0 && (cell == first || !IsUnfilled(cell - 1)))
            {
                (_stack[count++], _pieces[cell]) = (cell, Waiting);
            }
        }

        return count;
    }
}
