namespace Tolvane.Engine.Physics;

/// <summary>
/// The colliders that have never moved around a moving trigger, copied cell by cell out of the grid when it last
/// looked, so that while the trigger stays within a margin of that place and none of them changes, its searches
/// read its own short array rather than the grid's cells.
/// </summary>
internal sealed class StillNeighbours
{
    private GridEntry[] _entries = new GridEntry[16];
    private int[] _starts = new int[17];
    private int _count;

    /// <summary>The area that was looked at, which holds the trigger's bounds then with a margin around them.</summary>
    public Box Area { get; private set; }

    public CellRange Cells { get; private set; }

    /// <summary>The layers that were looked for.</summary>
    public LayerMask On { get; private set; }

    /// <summary>The grid's count of changes among the colliders that stay put when it looked.</summary>
    public long Taken { get; private set; }

    /// <summary>Whether a search of the area on the layers may use what was found.</summary>
    public bool Covers(in Box area, CellRange cells, LayerMask on) =>
        on == On && Area.Holds(area) && Cells.Left <= cells.Left && Cells.Bottom <= cells.Bottom
        && cells.Right <= Cells.Right && cells.Top <= Cells.Top;

    /// <summary>Those listed in a cell of the block, in the grid's order.</summary>
    public ReadOnlySpan<GridEntry> In(int x, int y)
    {
        var cell = ((y - Cells.Bottom) * (Cells.Right - Cells.Left + 1)) + (x - Cells.Left);
        return _entries.AsSpan(_starts[cell], _starts[cell + 1] - _starts[cell]);
    }

    /// <summary>Forgets what was found, to be looked at anew cell by cell.</summary>
    public void Begin(Box area, CellRange cells, LayerMask on, long taken)
    {
        (Area, Cells, On, Taken, _count) = (area, cells, on, taken, 0);
        var size = ((cells.Right - cells.Left + 1) * (cells.Top - cells.Bottom + 1)) + 1;
        if (_starts.Length < size)
        {
            _starts = new int[size];
        }

        _starts[0] = 0;
    }

    public void Add(in GridEntry entry)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, 2 * _count);
        }

        _entries[_count++] = entry;
    }

    /// <summary>Closes the cell with the given number in the block.</summary>
    public void EndCell(int cell) => _starts[cell + 1] = _count;
}
