using System.Runtime.InteropServices;
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>Finds the colliders near a place. The grid repeats across the plane, so a world of any size fits.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 8;
    private const int CellsPerSide = 128;
    private const float FarthestCell = 1 << 24;

    private readonly List<Entry>?[] _cells = new List<Entry>?[CellsPerSide * CellsPerSide];

    /// <summary>Lists the collider in the cells that its shape now covers.</summary>
    public void Place(Presence presence)
    {
        var range = CellsUnder(presence.Shape.Bounds);
        if (range == presence.Cells)
        {
            return;
        }

        Remove(presence);
        presence.Cells = range;
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            for (var x = range.Left; x <= range.Right; x++)
            {
                (Cell(x, y) ??= []).Add(new Entry(presence, presence.Layer, presence.Notices));
            }
        }
    }

    public void Remove(Presence presence)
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
    public void Collect(Rect area, LayerMask on, LayerMask noticing, long search, List<Presence> results)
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

    private static CellRange CellsUnder(Rect area)
    {
        var (left, bottom) = (CellOf(area.X), CellOf(area.Y));
        return new CellRange(
            left,
            bottom,
            Math.Min(CellOf(area.X + area.Width), left + CellsPerSide - 1),
            Math.Min(CellOf(area.Y + area.Height), bottom + CellsPerSide - 1));
    }

    private static int CellOf(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -FarthestCell, FarthestCell);

    private ref List<Entry>? Cell(int x, int y) =>
        ref _cells[((y & (CellsPerSide - 1)) * CellsPerSide) + (x & (CellsPerSide - 1))];

    // The masks are repeated here so that a search can pass over a collider without fetching it from memory.
    private readonly record struct Entry(Presence Presence, LayerMask Layer, LayerMask Notices);
}
