using System.Runtime.InteropServices;
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>Finds the colliders near a place.</summary>
/// <remarks>
/// The grid repeats across the plane, so that a world of any size fits, and it grows as the colliders spread, so
/// that in a world of a sane size no cell is shared by two places.
/// </remarks>
internal sealed class ColliderGrid
{
    private const float CellSize = 8;
    private const int FirstCellsPerSide = 128;
    private const int MostCellsPerSide = 1024;
    private const float FarthestCell = 1 << 24;

    private int _cellsPerSide = FirstCellsPerSide;
    private List<Entry>?[] _cells = new List<Entry>?[FirstCellsPerSide * FirstCellsPerSide];
    private CellRange? _spread;

    /// <summary>How many cells a side of the grid has before it repeats.</summary>
    public int CellsPerSide => _cellsPerSide;

    /// <summary>Lists the collider in the cells that its shape now covers.</summary>
    public void Place(ColliderPresence presence)
    {
        var range = CellsUnder(presence.Shape.Bounds);
        if (range == presence.Cells)
        {
            return;
        }

        Remove(presence);
        if (Spread(range))
        {
            range = CellsUnder(presence.Shape.Bounds);
        }

        presence.Cells = range;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                (Cell(x, y) ??= []).Add(new Entry(presence, presence.Layer, presence.Notices));
            }
        }
    }

    public void Remove(ColliderPresence presence)
    {
        if (presence.Cells is not { } range)
        {
            return;
        }

        presence.Cells = null;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                var cell = Cell(x, y)!;
                var index = cell.Count - 1;
                while (cell[index].Presence != presence)
                {
                    index--;
                }

                cell.RemoveAt(index);
            }
        }
    }

    /// <summary>Adds, once a search, those near the area that are on some layers or notice others.</summary>
    public void Collect(Rect area, LayerMask on, LayerMask noticing, long search, List<ColliderPresence> results)
    {
        var range = CellsUnder(area);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(Cell(x, y)))
                {
                    if ((entry.Layer.Intersects(on) || entry.Notices.Intersects(noticing))
                        && entry.Presence.LastSearch != search)
                    {
                        entry.Presence.LastSearch = search;
                        results.Add(entry.Presence);
                    }
                }
            }
        }
    }

    private static int CellOf(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -FarthestCell, FarthestCell);

    private CellRange CellsUnder(Rect area)
    {
        var (left, bottom) = (CellOf(area.X), CellOf(area.Y));
        return new CellRange(
            left,
            bottom,
            Math.Min(CellOf(area.X + area.Width), left + _cellsPerSide - 1),
            Math.Min(CellOf(area.Y + area.Height), bottom + _cellsPerSide - 1));
    }

    /// <summary>Takes in the cells of a collider, and tells whether the grid had to grow for them.</summary>
    private bool Spread(CellRange range)
    {
        var spread = _spread is { } known
            ? new CellRange(
                Math.Min(known.Left, range.Left),
                Math.Min(known.Bottom, range.Bottom),
                Math.Max(known.Right, range.Right),
                Math.Max(known.Top, range.Top))
            : range;
        _spread = spread;
        var widest = Math.Max((long)spread.Right - spread.Left, (long)spread.Top - spread.Bottom) + 1;
        if (widest <= _cellsPerSide || _cellsPerSide == MostCellsPerSide)
        {
            return false;
        }

        var side = _cellsPerSide;
        while (side < widest && side < MostCellsPerSide)
        {
            side *= 2;
        }

        Grow(side);
        return true;
    }

    /// <summary>
    /// Deals each cell's entries out to the cells of the larger grid that it stood for, keeping their order, so
    /// that searches find the same colliders in the same order as before.
    /// </summary>
    private void Grow(int side)
    {
        var (old, oldSide) = (_cells, _cellsPerSide);
        (_cells, _cellsPerSide) = (new List<Entry>?[side * side], side);
        for (var oldY = 0; oldY < oldSide; oldY++)
        {
            for (var oldX = 0; oldX < oldSide; oldX++)
            {
                foreach (var entry in CollectionsMarshal.AsSpan(old[(oldY * oldSide) + oldX]))
                {
                    var range = CellsUnder(entry.Presence.Shape.Bounds);
                    entry.Presence.Cells = range;
                    for (var y = FirstAlike(range.Bottom, oldY, oldSide); y <= range.Top; y += oldSide)
                    {
                        for (var x = FirstAlike(range.Left, oldX, oldSide); x <= range.Right; x += oldSide)
                        {
                            (Cell(x, y) ??= []).Add(entry);
                        }
                    }
                }
            }
        }
    }

    /// <summary>The first cell from <paramref name="from"/> on that the old grid kept in its cell of this number.</summary>
    private static int FirstAlike(int from, int oldCell, int oldSide) =>
        from + ((oldCell - (from & (oldSide - 1)) + oldSide) & (oldSide - 1));

    private ref List<Entry>? Cell(int x, int y) =>
        ref _cells[((y & (_cellsPerSide - 1)) * _cellsPerSide) + (x & (_cellsPerSide - 1))];

    // The masks are repeated here so that a search can pass over a collider without fetching it from memory.
    private readonly record struct Entry(ColliderPresence Presence, LayerMask Layer, LayerMask Notices);
}
