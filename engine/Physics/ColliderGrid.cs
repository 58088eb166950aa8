using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>Finds the colliders near a place.</summary>
/// <remarks>
/// The grid repeats across the plane, so that a world of any size fits, and it grows as the colliders spread, so
/// that in a world of a sane size no cell is shared by two places. Each entry also holds a box a little larger than
/// its collider, so that a search passes over most of a cell's colliders without fetching them from memory; the box
/// is brought up to date only when the collider leaves it. Most colliders never move (trees, rocks, buildings), so a
/// cell keeps them apart from those that have moved, which lets a moving trigger keep its still neighbours by itself.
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

    // How far a trigger may wander from where it last copied its still neighbours; a walker's sight goes a few dozen
    // steps between copies.
    private const float StillMargin = 2;

    private int _cellsPerSide = FirstCellsPerSide;
    private GridCell[] _cells = new GridCell[FirstCellsPerSide * FirstCellsPerSide];
    private CellRange? _spread;
    private long _listings;
    private long _stillChanges;

    // What the listed colliders are on and notice, so that a search for what none of them is or notices is free.
    private readonly LayerTally _layers = new();
    private readonly LayerTally _notices = new();

    /// <summary>How many cells a side of the grid has before it repeats.</summary>
    public int CellsPerSide => _cellsPerSide;

    /// <summary>Lists the collider in the cells that its shape now covers.</summary>
    /// <remarks>One that has a body, or has been listed before, is listed among the moving ones.</remarks>
    public void Place(ColliderPresence presence)
    {
        var bounds = presence.Shape.Bounds;
        var range = CellsUnder(bounds);
        if (range == presence.Cells)
        {
            if (!presence.Reach.Holds(Box.Around(bounds, Rounding)))
            {
                StartMoving(presence, range);
                Reach(presence, range, bounds);
            }

            return;
        }

        var moves = presence.Moves || presence.Cells is not null || presence.Collider.Object.Get<RigidBody>() is not null;
        Remove(presence);
        if (Spread(range))
        {
            range = CellsUnder(bounds);
        }

        (presence.Cells, presence.Moves) = (range, moves);
        _layers.Add(presence.Layer);
        _notices.Add(presence.Notices);
        presence.Reach = Box.Around(bounds, Slack);
        var entry = new GridEntry(presence, presence.Layer, presence.Notices, presence.Reach, ++_listings);
        var now = moves ? 0 : ++_stillChanges;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                ref var cell = ref _cells[CellAt(x, y)];
                if (moves)
                {
                    cell.AddMoving(entry);
                }
                else
                {
                    cell.AddStill(entry);
                    cell.StillChanged = now;
                }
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
        var now = presence.Moves ? 0 : ++_stillChanges;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                ref var cell = ref _cells[CellAt(x, y)];
                cell.Remove(presence, presence.Moves);
                cell.StillChanged = presence.Moves ? cell.StillChanged : now;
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
        var wanted = new GridSearch(on, noticing, Box.Around(area, 0), within, search);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                ref readonly var cell = ref _cells[CellAt(x, y)];
                if (cell.Layers.Intersects(on) || cell.Notices.Intersects(noticing))
                {
                    wanted.Take(cell.StillEntries, cell.MovingEntries, results);
                }
            }
        }
    }

    /// <summary>
    /// Adds, once a search, those near the area that are on some layers, as <see cref="Collect"/> would and in the
    /// same order, reading the still ones from the trigger's own copy while it serves.
    /// </summary>
    public void CollectAround(
        StillNeighbours neighbours,
        Rect area,
        LayerMask on,
        long search,
        List<ColliderPresence> results,
        in Circle within)
    {
        if (!_layers.Any.Intersects(on))
        {
            return;
        }

        var (range, box) = (CellsUnder(area), Box.Around(area, 0));
        if (!neighbours.Covers(box, range, on) || ChangedSince(range, neighbours.Taken))
        {
            Copy(neighbours, area, on);
        }

        var wanted = new GridSearch(on, LayerMask.None, box, within, search);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                ref readonly var cell = ref _cells[CellAt(x, y)];
                if (cell.Layers.Intersects(on))
                {
                    wanted.Take(neighbours.In(x, y), cell.MovingEntries, results);
                }
            }
        }
    }

    private bool ChangedSince(CellRange range, long taken)
    {
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                if (_cells[CellAt(x, y)].StillChanged > taken)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Copies the still colliders on the layers around the area, with a margin, cell by cell.</summary>
    private void Copy(StillNeighbours neighbours, Rect area, LayerMask on)
    {
        var wider = Rect.Around(area.Centre, area.Size + new Vector2(2 * StillMargin));
        var (range, box) = (CellsUnder(wider), Box.Around(wider, 0));
        neighbours.Begin(box, range, on, _stillChanges);
        var cell = 0;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                foreach (ref readonly var entry in _cells[CellAt(x, y)].StillEntries)
                {
                    if (entry.Layer.Intersects(on) && entry.Reach.Meets(box))
                    {
                        neighbours.Add(entry);
                    }
                }

                neighbours.EndCell(cell++);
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

    /// <summary>Moves a collider that has been still among the moving ones, where it keeps its place in the order.</summary>
    private void StartMoving(ColliderPresence presence, CellRange range)
    {
        if (presence.Moves)
        {
            return;
        }

        var now = ++_stillChanges;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                ref var cell = ref _cells[CellAt(x, y)];
                var entry = cell.StillEntries[GridCell.IndexIn(cell.StillEntries, presence)];
                cell.Remove(presence, moving: false);
                cell.AddMoving(entry);
                cell.StillChanged = now;
            }
        }

        presence.Moves = true;
    }

    /// <summary>Gives a moving collider a new box where it is now, in place, so that no cell's order changes.</summary>
    private void Reach(ColliderPresence presence, CellRange range, Rect bounds)
    {
        presence.Reach = Box.Around(bounds, Slack);
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                var entries = _cells[CellAt(x, y)].MovingEntries;
                ref var entry = ref entries[GridCell.IndexIn(entries, presence)];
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
    /// <remarks>Every cell counts as changed, since the triggers' copies were taken cell by cell of the old grid.</remarks>
    private void Grow(int side)
    {
        var (old, oldSide) = (_cells, _cellsPerSide);
        (_cells, _cellsPerSide) = (new GridCell[side * side], side);
        var now = ++_stillChanges;
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            _cells[cell].StillChanged = now;
        }

        for (var oldY = 0; oldY < oldSide; oldY++)
        {
            for (var oldX = 0; oldX < oldSide; oldX++)
            {
                ref readonly var oldCell = ref old[(oldY * oldSide) + oldX];
                Deal(oldCell.StillEntries, oldX, oldY, oldSide, moving: false);
                Deal(oldCell.MovingEntries, oldX, oldY, oldSide, moving: true);
            }
        }
    }

    private void Deal(ReadOnlySpan<GridEntry> entries, int oldX, int oldY, int oldSide, bool moving)
    {
        foreach (ref readonly var entry in entries)
        {
            var range = CellsUnder(entry.Presence.Shape.Bounds);
            entry.Presence.Cells = range;
            for (var y = FirstAlike(range.Bottom, oldY, oldSide); y <= range.Top; y += oldSide)
            {
                for (var x = FirstAlike(range.Left, oldX, oldSide); x <= range.Right; x += oldSide)
                {
                    ref var cell = ref _cells[CellAt(x, y)];
                    if (moving)
                    {
                        cell.AddMoving(entry);
                    }
                    else
                    {
                        cell.AddStill(entry);
                    }
                }
            }
        }
    }

    /// <summary>The first cell from <paramref name="from"/> on that the old grid kept in its cell of this number.</summary>
    private static int FirstAlike(int from, int oldCell, int oldSide) =>
        from + ((oldCell - (from & (oldSide - 1)) + oldSide) & (oldSide - 1));

    private int CellAt(int x, int y) => ((y & (_cellsPerSide - 1)) * _cellsPerSide) + (x & (_cellsPerSide - 1));
}
