using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolvane.Engine.Physics;

/// <summary>
/// The solver's search for boxes that newly overlap: the library's own tree of boxes, asked through a grid of cells.
/// </summary>
/// <remarks>
/// After each step the library asks, for every box that has moved, which boxes overlap it. Its tree answers that by
/// walking down from the top, and a match reshapes the tree all the time, as walkers leave their boxes and trees and
/// rocks grow back, so the walk grows longer over a match though the boxes are hardly more. Here the tree still
/// numbers the boxes and sizes them, so the library sees every box as it would; but each box also stands in the cells
/// of a grid that it covers, and the question reads only the cells under the moved box. A pair is told once, in order
/// of its numbers, as the library tells them, so the solver meets the same contacts in the same order.
/// </remarks>
internal sealed class CellBroadPhase : IBroadPhase
{
    // A power of two, so that a box's cells are exact and a box that touches another shares a cell with it.
    private const float CellSize = 4;

    // A box wider or taller than this many cells stands apart, in a short list that every question reads.
    private const int WidestInCells = 8;
    private const float FarthestCell = 1 << 24;
    private const int None = -1;

    // The library's tree keeps this field name; the room made for it ahead of need looks for it there.
    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly List<int> _wide = [];
    private int[] _moved = new int[16];
    private int _movedCount;
    private long[] _pairs = new long[16];
    private int _pairCount;

    // By box: whether it is there, the cells that it stands in, and the last question that has found it.
    private bool[] _present = [];
    private CellRange[] _cells = [];
    private int[] _foundIn = [];
    private int _question;

    // Each cell's boxes are a chain of entries from a bucket of a table, which grows with the entries.
    private int[] _buckets = [.. Enumerable.Repeat(None, 16)];
    private int _bucketShift = 28;
    private Entry[] _entries = new Entry[16];
    private int _entryCount;
    private int _freeEntry = None;
    private int _liveEntries;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var proxy = _tree.AddProxy(ref aabb);
        ProxyCount++;
        Remember(proxy);
        Place(proxy);
        Move(proxy);
        return proxy;
    }

    public void RemoveProxy(int proxyId)
    {
        for (var i = 0; i < _movedCount; i++)
        {
            if (_moved[i] == proxyId)
            {
                _moved[i] = None;
            }
        }

        ProxyCount--;
        Lift(proxyId);
        _tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        if (_tree.MoveProxy(proxyId, ref aabb, displacement))
        {
            Move(proxyId);
            if (CellsOf(proxyId) != _cells[proxyId])
            {
                Lift(proxyId);
                Place(proxyId);
            }
        }
    }

    public void TouchProxy(int proxyId) => Move(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairCount = 0;
        for (var i = 0; i < _movedCount; i++)
        {
            if (_moved[i] != None)
            {
                FindOverlaps(_moved[i]);
            }
        }

        _movedCount = 0;

        // As a pair's later number and then its earlier, which is the order that the library tells them in.
        Array.Sort(_pairs, 0, _pairCount);
        for (var i = 0; i < _pairCount; i++)
        {
            if (i == 0 || _pairs[i] != _pairs[i - 1])
            {
                callback((int)(_pairs[i] & uint.MaxValue), (int)(_pairs[i] >> 32));
            }
        }
    }

    // Questions from outside the step get the tree's own answers, in its own order.
    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(SolverVector newOrigin)
    {
        _tree.ShiftOrigin(newOrigin);
        for (var proxy = 0; proxy < _present.Length; proxy++)
        {
            if (_present[proxy])
            {
                Lift(proxy);
                Place(proxy);
            }
        }
    }

    private void Move(int proxy)
    {
        if (_movedCount == _moved.Length)
        {
            Array.Resize(ref _moved, 2 * _moved.Length);
        }

        _moved[_movedCount++] = proxy;
    }

    private void FindOverlaps(int proxy)
    {
        _tree.GetFatAABB(proxy, out var box);
        if (++_question == int.MaxValue)
        {
            Array.Clear(_foundIn);
            _question = 1;
        }

        var question = _question;
        _foundIn[proxy] = question;
        foreach (var other in _wide)
        {
            Consider(proxy, other, ref box, question);
        }

        var cells = _cells[proxy];
        if (cells.Left > cells.Right)
        {
            // A wide box asks every cell that it covers, which is the same as asking every box.
            for (var other = 0; other < _present.Length; other++)
            {
                if (_present[other])
                {
                    Consider(proxy, other, ref box, question);
                }
            }

            return;
        }

        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                for (var entry = _buckets[Bucket(x, y)]; entry != None; entry = _entries[entry].Next)
                {
                    Consider(proxy, _entries[entry].Proxy, ref box, question);
                }
            }
        }
    }

    private void Consider(int proxy, int other, ref AABB box, int question)
    {
        if (_foundIn[other] == question)
        {
            return;
        }

        _foundIn[other] = question;
        _tree.GetFatAABB(other, out var otherBox);
        if (!AABB.TestOverlap(ref otherBox, ref box))
        {
            return;
        }

        if (_pairCount == _pairs.Length)
        {
            Array.Resize(ref _pairs, 2 * _pairs.Length);
        }

        var (first, second) = proxy < other ? (proxy, other) : (other, proxy);
        _pairs[_pairCount++] = ((long)second << 32) | (uint)first;
    }

    /// <summary>Makes room for a box's number in the lists kept by number.</summary>
    private void Remember(int proxy)
    {
        if (proxy >= _cells.Length)
        {
            var length = Math.Max(proxy + 1, 2 * _cells.Length);
            Array.Resize(ref _present, length);
            Array.Resize(ref _cells, length);
            Array.Resize(ref _foundIn, length);
        }

        _foundIn[proxy] = 0;
    }

    /// <summary>The cells that a box covers; a wide one's are an empty block.</summary>
    private CellRange CellsOf(int proxy)
    {
        _tree.GetFatAABB(proxy, out var box);
        var (left, bottom) = (MathF.Floor(box.LowerBound.X / CellSize), MathF.Floor(box.LowerBound.Y / CellSize));
        var (right, top) = (MathF.Floor(box.UpperBound.X / CellSize), MathF.Floor(box.UpperBound.Y / CellSize));

        // Also false for a box that is not a number, which asks and is asked by everything.
        var isNarrow = right - left < WidestInCells && top - bottom < WidestInCells
            && MathF.Abs(left) < FarthestCell && MathF.Abs(bottom) < FarthestCell
            && MathF.Abs(right) < FarthestCell && MathF.Abs(top) < FarthestCell;
        return isNarrow ? new CellRange((int)left, (int)bottom, (int)right, (int)top) : new CellRange(1, 0, 0, 0);
    }

    private void Place(int proxy)
    {
        var cells = CellsOf(proxy);
        var count = (cells.Right - cells.Left + 1) * (cells.Top - cells.Bottom + 1);
        if (_liveEntries + count > 2 * _buckets.Length)
        {
            // Before the box is there, or the new table would hold it already.
            GrowTable(_liveEntries + count);
        }

        (_cells[proxy], _present[proxy]) = (cells, true);
        if (cells.Left > cells.Right)
        {
            _wide.Add(proxy);
            return;
        }

        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                Enter(proxy, Bucket(x, y));
            }
        }
    }

    private void Lift(int proxy)
    {
        var cells = _cells[proxy];
        _present[proxy] = false;
        if (cells.Left > cells.Right)
        {
            _wide.Remove(proxy);
            return;
        }

        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                Leave(proxy, Bucket(x, y));
            }
        }
    }

    private void Enter(int proxy, int bucket)
    {
        int entry;
        if (_freeEntry != None)
        {
            entry = _freeEntry;
            _freeEntry = _entries[entry].Next;
        }
        else
        {
            if (_entryCount == _entries.Length)
            {
                Array.Resize(ref _entries, 2 * _entries.Length);
            }

            entry = _entryCount++;
        }

        _entries[entry] = new Entry(proxy, _buckets[bucket]);
        _buckets[bucket] = entry;
        _liveEntries++;
    }

    /// <summary>Takes one of a box's entries out of a bucket's chain.</summary>
    private void Leave(int proxy, int bucket)
    {
        ref var link = ref _buckets[bucket];
        while (_entries[link].Proxy != proxy)
        {
            link = ref _entries[link].Next;
        }

        var entry = link;
        link = _entries[entry].Next;
        _entries[entry].Next = _freeEntry;
        _freeEntry = entry;
        _liveEntries--;
    }

    private void GrowTable(int entries)
    {
        var size = _buckets.Length;
        while (entries > 2 * size)
        {
            size *= 2;
        }

        _buckets = new int[size];
        Array.Fill(_buckets, None);
        _bucketShift = 32 - int.Log2(size);
        _liveEntries = 0;
        _freeEntry = None;
        _entryCount = 0;
        for (var proxy = 0; proxy < _present.Length; proxy++)
        {
            var cells = _cells[proxy];
            if (_present[proxy] && cells.Left <= cells.Right)
            {
                for (var y = cells.Bottom; y <= cells.Top; y++)
                {
                    for (var x = cells.Left; x <= cells.Right; x++)
                    {
                        Enter(proxy, Bucket(x, y));
                    }
                }
            }
        }
    }

    // The high bits of a mix, so that neighbouring cells land far apart.
    private int Bucket(int x, int y) =>
        (int)(((((uint)x * 0x9E3779B1u) ^ ((uint)y * 0x85EBCA77u)) * 0xC2B2AE35u) >> _bucketShift);

    private struct Entry(int proxy, int next)
    {
        public int Proxy = proxy;
        public int Next = next;
    }
}
