using Tolvane.Game.Gameplay.Map.Positions;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>Finds, among the slots of one kind of map object, the living object nearest a point.</summary>
/// <remarks>
/// The slots are filed by where their obstacles stand, in square cells, so that a search looks at the cells around
/// the point, ring by ring, and stops once no farther ring could hold anything nearer.
/// </remarks>
public sealed class KindNeighbourhood
{
    private const float CellSize = 16;

    private readonly List<(SceneObject go, MapObstacle mapObstacle)> _slots;
    private readonly Vector2 _corner;
    private readonly int _columns;
    private readonly int _rows;
    private readonly List<int>?[] _cells;

    public KindNeighbourhood(List<(SceneObject go, MapObstacle mapObstacle)> slots, Vector2 mapSize)
    {
        _slots = slots;
        _corner = -mapSize / 2;
        _columns = Math.Max(1, (int)MathF.Ceiling(mapSize.X / CellSize));
        _rows = Math.Max(1, (int)MathF.Ceiling(mapSize.Y / CellSize));
        _cells = new List<int>?[_columns * _rows];
    }

    /// <summary>Files the slot at the position of its obstacle.</summary>
    public void Add(int slot) => (_cells[CellOf(_slots[slot].mapObstacle.position)] ??= []).Add(slot);

    /// <summary>Files the slot anew, for its obstacle is about to move from where it stood.</summary>
    public void Move(int slot, Vector2 to)
    {
        var (from, into) = (CellOf(_slots[slot].mapObstacle.position), CellOf(to));
        if (from != into)
        {
            _cells[from]!.Remove(slot);
            (_cells[into] ??= []).Add(slot);
        }
    }

    /// <summary>
    /// The squared distance to the nearest living object, or the largest float when there is none. It gives up as
    /// soon as it is sure that the answer cannot beat <paramref name="toBeat"/>, and then says so by an answer no
    /// greater than that.
    /// </summary>
    public float SquaredDistanceToNearest(Vector2 point, float toBeat)
    {
        var (column, row) = CellAt(point);
        var nearest = float.MaxValue;
        var rings = Math.Max(Math.Max(column, _columns - 1 - column), Math.Max(row, _rows - 1 - row));
        for (var ring = 0; ring <= rings; ring++)
        {
            // Every cell of this ring and beyond lies at least this far from the point, which is in the middle cell.
            var closest = Math.Max(0, ring - 1) * CellSize;
            if (nearest <= closest * closest || nearest <= toBeat)
            {
                break;
            }

            for (var y = row - ring; y <= row + ring; y++)
            {
                var isEdgeRow = y == row - ring || y == row + ring;
                for (var x = column - ring; x <= column + ring; x += isEdgeRow || ring == 0 ? 1 : 2 * ring)
                {
                    if (x >= 0 && x < _columns && y >= 0 && y < _rows && _cells[(y * _columns) + x] is { } cell)
                    {
                        nearest = Math.Min(nearest, NearestIn(cell, point));
                    }
                }
            }
        }

        return nearest;
    }

    private float NearestIn(List<int> cell, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var slot in cell)
        {
            var (go, mapObstacle) = _slots[slot];
            var distance = Vector2.DistanceSquared(point, mapObstacle.position);
            if (distance < nearest && go.Exists())
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    private int CellOf(Vector2 position)
    {
        var (column, row) = CellAt(position);
        return (row * _columns) + column;
    }

    private (int Column, int Row) CellAt(Vector2 position)
    {
        var cell = (position - _corner) / CellSize;
        return (Math.Clamp((int)MathF.Floor(cell.X), 0, _columns - 1), Math.Clamp((int)MathF.Floor(cell.Y), 0, _rows - 1));
    }
}
