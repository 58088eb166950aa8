using System.Runtime.InteropServices;
using Tolvane.Game.Gameplay.Map.Positions;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>Finds, among the slots of one kind of map object, the living object nearest a point.</summary>
/// <remarks>
/// <para>
/// The slots are filed by where their obstacles stand, in square cells, so that a search looks at the cells around
/// the point, ring by ring, and stops once no farther ring could hold anything nearer.
/// </para>
/// <para>
/// The respawn check asks some hundreds of times in one frame a second, by which time the rest of the game has pushed
/// all of this out of the processor's caches, so what a search costs is mostly the memory it waits for. A cell keeps
/// the positions of its slots in room of its own, in one array for all cells, beside its neighbours in the row, and a
/// search skips the cells that lie farther than what it has found. A slot counts as living until its object says that
/// it went, which a placed object does as it goes, for it wakes as it is placed; only the object of a vacant slot is
/// asked itself, for its behaviour may have gone without it.
/// </para>
/// </remarks>
public sealed class KindNeighbourhood
{
    private const float CellSize = 16;

    /// <summary>A cell has room for about twice the slots that a cell has on average, up to this.</summary>
    private const int MostRoom = 8;

    private const float EdgeLeeway = 0.01f;
    private const float RoundingLeeway = 1.0001f;

    private static readonly Resident Unused = new(default, -1);

    private readonly List<(SceneObject go, MapObstacle mapObstacle)> _slots;
    private readonly Vacancies _vacancies;
    private readonly Vector2 _corner;
    private readonly int _columns;
    private readonly int _rows;
    private readonly int _room;
    private readonly Resident[] _residents;

    /// <summary>The slots of a full cell that found no room in it.</summary>
    private readonly List<Resident>?[] _overflows;

    public KindNeighbourhood(
        List<(SceneObject go, MapObstacle mapObstacle)> slots, Vacancies vacancies, Vector2 mapSize)
    {
        _slots = slots;
        _vacancies = vacancies;
        _corner = -mapSize / 2;
        _columns = Math.Max(1, (int)MathF.Ceiling(mapSize.X / CellSize));
        _rows = Math.Max(1, (int)MathF.Ceiling(mapSize.Y / CellSize));
        var cells = _columns * _rows;
        _room = (int)Math.Clamp((2L * vacancies.Slots / cells) + 1, 1, MostRoom);
        _residents = new Resident[cells * _room];
        Array.Fill(_residents, Unused);
        _overflows = new List<Resident>?[cells];
    }

    /// <summary>Files the slot at the position of its obstacle.</summary>
    public void Add(int slot)
    {
        var position = _slots[slot].mapObstacle.position;
        File(CellOf(position), new Resident(position, slot));
    }

    /// <summary>Files the slot anew, for its obstacle is about to move from where it stood.</summary>
    public void Move(int slot, Vector2 to)
    {
        Unfile(CellOf(_slots[slot].mapObstacle.position), slot);
        File(CellOf(to), new Resident(to, slot));
    }

    /// <summary>
    /// The squared distance to the nearest living object, or the largest float when there is none. It gives up as
    /// soon as it is sure that the answer cannot beat <paramref name="toBeat"/>, and then says so by an answer no
    /// greater than that.
    /// </summary>
    public float SquaredDistanceToNearest(Vector2 point, float toBeat = -1)
    {
        var (column, row) = CellAt(point);
        var nearest = float.MaxValue;
        var rings = Math.Max(Math.Max(column, _columns - 1 - column), Math.Max(row, _rows - 1 - row));
        for (var ring = 0; ring <= rings; ring++)
        {
            // Every cell of this ring and beyond lies at least this far from the point, which is in the middle cell.
            var closest = Math.Max(0, ring - 1) * CellSize;
            if (nearest <= closest * closest)
            {
                break;
            }

            for (var y = Math.Max(row - ring, 0); y <= Math.Min(row + ring, _rows - 1); y++)
            {
                var isEdgeRow = y == row - ring || y == row + ring;
                var dy = AxisGap(point.Y, _corner.Y, y, _rows);
                for (var x = column - ring; x <= column + ring; x += isEdgeRow || ring == 0 ? 1 : 2 * ring)
                {
                    // A cell that is farther than what has been found can hold nothing nearer. Skipping it leaves
                    // what is found after each cell, and so where the search stops, as they would be without.
                    if (x >= 0 && x < _columns && Reaches(AxisGap(point.X, _corner.X, x, _columns), dy, nearest))
                    {
                        nearest = NearestIn((y * _columns) + x, point, nearest);
                        if (nearest <= toBeat)
                        {
                            return nearest;
                        }
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// How far a point lies, along one axis, outside the cells of one column or row; the first and the last reach
    /// without end, for they hold what lies beyond the map. It is a little short, for a position at a cell's edge
    /// may be filed with either of the cells it divides.
    /// </summary>
    private static float AxisGap(float point, float corner, int index, int count)
    {
        var low = index == 0 ? float.NegativeInfinity : corner + (index * CellSize);
        var high = index == count - 1 ? float.PositiveInfinity : corner + ((index + 1) * CellSize);
        return Math.Max(0, Math.Max(low - point, point - high) - EdgeLeeway);
    }

    /// <summary>Whether a cell so far from the point could hold something nearer than what has been found.</summary>
    /// <remarks>The distances are rounded a little unlike the gaps, and the margin is far wider than that.</remarks>
    private static bool Reaches(float dx, float dy, float nearest) =>
        (dx * dx) + (dy * dy) <= nearest * RoundingLeeway;

    private static int IndexOf(ReadOnlySpan<Resident> residents, int slot)
    {
        for (var at = 0; at < residents.Length; at++)
        {
            if (residents[at].Slot == slot)
            {
                return at;
            }
        }

        return -1;
    }

    /// <summary>The nearer of the cell's living residents and what has been found so far.</summary>
    private float NearestIn(int cell, Vector2 point, float nearest)
    {
        var room = _residents.AsSpan(cell * _room, _room);
        foreach (ref readonly var resident in room)
        {
            if (resident.Slot < 0)
            {
                return nearest;
            }

            var distance = Vector2.DistanceSquared(point, resident.Position);
            if (distance < nearest && IsLiving(resident.Slot))
            {
                nearest = distance;
            }
        }

        // Only a full cell has slots waiting outside.
        if (_overflows[cell] is { } overflow)
        {
            foreach (var resident in overflow)
            {
                var distance = Vector2.DistanceSquared(point, resident.Position);
                if (distance < nearest && IsLiving(resident.Slot))
                {
                    nearest = distance;
                }
            }
        }

        return nearest;
    }

    private bool IsLiving(int slot) => !_vacancies.IsVacant(slot) || _slots[slot].go.Exists();

    private void File(int cell, Resident resident)
    {
        var room = _residents.AsSpan(cell * _room, _room);
        var at = IndexOf(room, Unused.Slot);
        if (at >= 0)
        {
            room[at] = resident;
        }
        else
        {
            (_overflows[cell] ??= []).Add(resident);
        }
    }

    /// <summary>
    /// Takes the slot out of its cell. A cell's room is filled from its start, so that a search reads no further
    /// than its last resident: while the cell is full a slot that waits outside takes the freed place, and otherwise
    /// the last resident does.
    /// </summary>
    private void Unfile(int cell, int slot)
    {
        var room = _residents.AsSpan(cell * _room, _room);
        var at = IndexOf(room, slot);
        if (_overflows[cell] is { Count: > 0 } overflow)
        {
            var waiting = overflow[^1];
            overflow.RemoveAt(overflow.Count - 1);
            if (at >= 0)
            {
                room[at] = waiting;
            }
            else if (waiting.Slot != slot)
            {
                overflow[IndexOf(CollectionsMarshal.AsSpan(overflow), slot)] = waiting;
            }

            return;
        }

        var last = IndexOf(room, Unused.Slot) is var unused and >= 0 ? unused - 1 : room.Length - 1;
        room[at] = room[last];
        room[last] = Unused;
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

    /// <summary>A slot filed in a cell, with where its obstacle stands.</summary>
    private readonly record struct Resident(Vector2 Position, int Slot);
}
