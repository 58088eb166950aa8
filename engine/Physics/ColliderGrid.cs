using System.Runtime.InteropServices;
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>Finds the colliders near a place.</summary>
/// <remarks>
/// The grid repeats across the plane, so that a world of any size fits, and it grows as the colliders spread, so
/// that in a world of a sane size no cell is shared by two places. Each entry also holds a box a little larger than
/// its collider, so that a search passes over most of a cell's colliders without fetching them from memory; the box
/// is brought up to date only when the collider leaves it.
/// </remarks>
internal sealed class ColliderGrid
{
    private const float CellSize = 8;
    private const int FirstCellsPerSide = 128;
    private const int MostCellsPerSide = 1024;
    private const float FarthestCell = 1 << 24;

    // A walker leaves its box every dozen steps or so.
    private const float Slack = 1;

    // A box stays this far around its collider, more than the rounding of any test of an overlap.
    private const float Rounding = 1f / 16;

    // Each cell is an array with its count beside it, rather than a list, so that reaching its entries takes one
    // fetch from memory and passing an empty cell none.
    private int _cellsPerSide = FirstCellsPerSide;
    private Cell[] _cells = new Cell[FirstCellsPerSide * FirstCellsPerSide];
    private CellRange? _spread;

    // The most cells across of any collider ever listed.
    private int _widest;

    // What the listed colliders are on and notice, so that a search for what none of them is or notices is free.
    private readonly LayerTally _layers = new();
    private readonly LayerTally _notices = new();

    /// <summary>How many cells a side of the grid has before it repeats.</summary>
    public int CellsPerSide => _cellsPerSide;

    /// <summary>Lists the collider in the cells that its shape now covers.</summary>
    public void Place(ColliderPresence presence)
    {
        var bounds = presence.Shape.Bounds;
        var range = CellsUnder(bounds);
        if (range == presence.Cells)
        {
            if (!presence.Reach.Holds(Box.Around(bounds, Rounding)))
            {
                Reach(presence, range, bounds);
            }

            return;
        }

        Remove(presence);
        if (Spread(range))
        {
            range = CellsUnder(bounds);
        }

        presence.Cells = range;
        _layers.Add(presence.Layer);
        _notices.Add(presence.Notices);
        presence.Reach = Box.Around(bounds, Slack);
        _widest = Math.Max(_widest, Math.Max(range.Right - range.Left, range.Top - range.Bottom) + 1);
        var entry = new Entry(
            presence,
            presence.Notices,
            presence.Reach,
            (byte)BitOperations.TrailingZeroCount(presence.Layer.Bits),
            Edges.None);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                Add(CellAt(x, y), entry with { Edges = EdgesAt(range, x, y) });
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
        _layers.Remove(presence.Layer);
        _notices.Remove(presence.Notices);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                RemoveFrom(CellAt(x, y), presence);
            }
        }
    }

    /// <summary>Adds, once a search, those near the area that are on some layers or notice others.</summary>
    /// <param name="within">
    /// A circle in the area, if only what may overlap it is wanted: those whose box misses it are passed over without
    /// being fetched from memory.
    /// </param>
    public void Collect(
        Rect area,
        LayerMask on,
        LayerMask noticing,
        long search,
        List<ColliderPresence> results,
        in Circle within = default)
    {
        if (!_layers.Any.Intersects(on) && !_notices.Any.Intersects(noticing))
        {
            return;
        }

        var range = CellsUnder(area);
        var box = Box.Around(area, 0);
        var (centre, reach) = within.Radius > 0
            ? (within.Centre, within.Radius * within.Radius)
            : (Vector2.Zero, float.PositiveInfinity);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                ref readonly var cell = ref _cells[CellAt(x, y)];
                if (!cell.Layers.Intersects(on) && !cell.Notices.Intersects(noticing))
                {
                    continue;
                }

                foreach (ref readonly var entry in cell.Entries.AsSpan(0, cell.Count))
                {
                    if ((on.Contains(entry.Layer) || entry.Notices.Intersects(noticing))
                        && entry.Reach.Meets(box)
                        && entry.Reach.DistanceSquaredTo(centre) <= reach
                        && entry.Presence.LastSearch != search)
                    {
                        entry.Presence.LastSearch = search;
                        results.Add(entry.Presence);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Adds, once each and in the order that <see cref="Collect"/> would, those near the area that are on some
    /// layers or notice others, other than the seeker and those it touches.
    /// </summary>
    /// <remarks>
    /// Nothing is written but the results, so that several searches may run at once while nothing moves: an entry
    /// is taken in the first of its cells that the search comes to rather than marked as found.
    /// </remarks>
    public void CollectStrangers(
        Rect area,
        LayerMask on,
        LayerMask noticing,
        ColliderPresence seeker,
        ref Gathering<ColliderPresence> results,
        in Circle within)
    {
        if (!_layers.Any.Intersects(on) && !_notices.Any.Intersects(noticing))
        {
            return;
        }

        var range = CellsUnder(area);
        var box = Box.Around(area, 0);
        var (centre, reach) = within.Radius > 0
            ? (within.Centre, within.Radius * within.Radius)
            : (Vector2.Zero, float.PositiveInfinity);
        var touching = CollectionsMarshal.AsSpan(seeker.Touching);

        // An entry's edges tell the first of its cells that the search comes to, unless the grid, which repeats, is
        // narrower than the range and the widest collider together.
        var mayWrap = _widest + Math.Max(range.Right - range.Left, range.Top - range.Bottom) + 1 > _cellsPerSide;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                ref readonly var cell = ref _cells[CellAt(x, y)];
                if (!cell.Layers.Intersects(on) && !cell.Notices.Intersects(noticing))
                {
                    continue;
                }

                foreach (ref readonly var entry in cell.Entries.AsSpan(0, cell.Count))
                {
                    if ((on.Contains(entry.Layer) || entry.Notices.Intersects(noticing))
                        && entry.Reach.Meets(box)
                        && entry.Reach.DistanceSquaredTo(centre) <= reach
                        && (x == range.Left || (entry.Edges & Edges.Left) != 0)
                        && (y == range.Bottom || (entry.Edges & Edges.Bottom) != 0)
                        && entry.Presence != seeker
                        && !IsAmong(touching, entry.Presence)
                        && (!mayWrap || IsFirstMeeting(entry.Presence.Cells!.Value, range, x, y)))
                    {
                        results.Add(entry.Presence);
                    }
                }
            }
        }
    }

    private static bool IsAmong(ReadOnlySpan<ColliderPresence> presences, ColliderPresence presence)
    {
        foreach (var other in presences)
        {
            if (other == presence)
            {
                return true;
            }
        }

        return false;
    }

    private static int IndexIn(ReadOnlySpan<Entry> entries, ColliderPresence presence)
    {
        var index = entries.Length - 1;
        while (entries[index].Presence != presence)
        {
            index--;
        }

        return index;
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

    /// <summary>Gives the collider a new box where it is now, in place, so that no cell's order changes.</summary>
    private void Reach(ColliderPresence presence, CellRange range, Rect bounds)
    {
        presence.Reach = Box.Around(bounds, Slack);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                var entries = Entries(CellAt(x, y));
                ref var entry = ref entries[IndexIn(entries, presence)];
                entry = entry with { Reach = presence.Reach };
            }
        }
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
        (_cells, _cellsPerSide) = (new Cell[side * side], side);
        for (var oldY = 0; oldY < oldSide; oldY++)
        {
            for (var oldX = 0; oldX < oldSide; oldX++)
            {
                ref readonly var oldCell = ref old[(oldY * oldSide) + oldX];
                foreach (var entry in oldCell.Entries.AsSpan(0, oldCell.Count))
                {
                    var range = CellsUnder(entry.Presence.Shape.Bounds);
                    entry.Presence.Cells = range;
                    _widest = Math.Max(_widest, Math.Max(range.Right - range.Left, range.Top - range.Bottom) + 1);
                    for (var y = FirstAlike(range.Bottom, oldY, oldSide); y <= range.Top; y += oldSide)
                    {
                        for (var x = FirstAlike(range.Left, oldX, oldSide); x <= range.Right; x += oldSide)
                        {
                            Add(CellAt(x, y), entry with { Edges = EdgesAt(range, x, y) });
                        }
                    }
                }
            }
        }
    }

    /// <summary>The first cell from <paramref name="from"/> on that the old grid kept in its cell of this number.</summary>
    private static int FirstAlike(int from, int oldCell, int oldSide) =>
        from + ((oldCell - (from & (oldSide - 1)) + oldSide) & (oldSide - 1));

    private static Edges EdgesAt(CellRange range, int x, int y) =>
        (x == range.Left ? Edges.Left : Edges.None) | (y == range.Bottom ? Edges.Bottom : Edges.None);

    /// <summary>Whether a search of the range comes to the collider's cells first in this one.</summary>
    /// <remarks>A search goes along a row before it goes up a row, so that is its first column in its first row.</remarks>
    private bool IsFirstMeeting(CellRange cells, CellRange range, int x, int y) =>
        x == FirstOf(cells.Left, cells.Right, range.Left) && y == FirstOf(cells.Bottom, cells.Top, range.Bottom);

    /// <summary>The first column or row from <paramref name="from"/> on that lies in those of a collider.</summary>
    /// <remarks>The grid repeats, so that a collider's columns may begin before its first and go on past its last.</remarks>
    private int FirstOf(int first, int last, int from)
    {
        var ahead = (first - from) & (_cellsPerSide - 1);
        var behind = (from - first) & (_cellsPerSide - 1);
        return behind <= last - first ? from : from + ahead;
    }

    private int CellAt(int x, int y) => ((y & (_cellsPerSide - 1)) * _cellsPerSide) + (x & (_cellsPerSide - 1));

    private Span<Entry> Entries(int cell)
    {
        ref readonly var found = ref _cells[cell];
        return found.Entries.AsSpan(0, found.Count);
    }

    private void Add(int cell, in Entry entry)
    {
        ref var found = ref _cells[cell];
        if (found.Count == (found.Entries?.Length ?? 0))
        {
            Array.Resize(ref found.Entries, Math.Max(4, 2 * found.Count));
        }

        found.Entries![found.Count++] = entry;
        found.Layers = new LayerMask(found.Layers.Bits | (1 << entry.Layer));
        found.Notices = new LayerMask(found.Notices.Bits | entry.Notices.Bits);
    }

    /// <summary>Takes the collider out of the cell, keeping the order of the others.</summary>
    private void RemoveFrom(int cell, ColliderPresence presence)
    {
        ref var found = ref _cells[cell];
        var entries = found.Entries!;
        var index = IndexIn(entries.AsSpan(0, found.Count), presence);
        var count = --found.Count;
        Array.Copy(entries, index + 1, entries, index, count - index);
        entries[count] = default;
        var (layers, notices) = (0, 0);
        foreach (ref readonly var left in entries.AsSpan(0, count))
        {
            (layers, notices) = (layers | (1 << left.Layer), notices | left.Notices.Bits);
        }

        (found.Layers, found.Notices) = (new LayerMask(layers), new LayerMask(notices));
    }

    // The masks and the box are repeated here so that a search can pass over a collider without fetching it.
    // The layer is kept by its number, so that an entry takes half a line of memory with the edges beside it.
    private readonly record struct Entry(ColliderPresence Presence, LayerMask Notices, Box Reach, byte Layer, Edges Edges);

    /// <summary>Which edges of its collider's block of cells a cell is on, where a search may meet the collider first.</summary>
    [Flags]
    private enum Edges : byte
    {
        None = 0,
        Left = 1,
        Bottom = 2,
    }

    // What the cell's colliders are on and notice, so that a search passes over a cell of others unread.
    private struct Cell
    {
        public Entry[]? Entries;
        public int Count;
        public LayerMask Layers;
        public LayerMask Notices;
    }
}
