using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tolvane.Engine.Physics;

/// <summary>The solver's boxes around its shapes, kept in a grid of cells rather than the library's tree.</summary>
/// <remarks>
/// <para>
/// After each step the library asks, for every box that has moved, which boxes overlap it. Its own tree answers by
/// walking down from the top, and a match reshapes the tree all the time, as walkers leave their boxes and trees and
/// rocks grow back, so both the walks and the reshaping grow dearer over a match though the boxes are hardly more.
/// Here each box stands in the cells that it covers, and the question reads only the cells under the moved box.
/// </para>
/// <para>
/// The solver sees every box as the tree would give it: each is fattened and moved by the tree's rules, and numbered
/// as the tree numbers its nodes. The tree takes a node for each box and, unless the box is the only one, a node to
/// join it to the rest, and gives back both when the box goes; the last given back is the first taken again, and
/// with none to give it takes a new number. So a new box gets the number of the box that went last, whatever the
/// tree's shape. The pairs are told once each, in the order of their numbers, as the library tells them, so the
/// solver meets the same contacts in the same order.
/// </para>
/// </remarks>
public sealed class CellBroadPhase : IBroadPhase
{
    // A few walkers wide. Boxes that touch share a cell, as a cell's number never falls as its point rises.
    private const float CellSize = 4;

    // A box wider or taller than this many cells stands apart, in a short list that every question reads.
    private const int WidestInCells = 8;
    private const float FarthestCell = 1 << 24;
    private const int None = -1;

    // The margin that the library's tree gives a box, and how far ahead of a moving box it reaches.
    private static readonly SolverVector Margin = new(0.1f, 0.1f);
    private const float Lookahead = 2;

    private readonly List<int> _wide = [];
    private int[] _freeNumbers = new int[16];
    private int _freeCount;
    private int _neverUsed;
    private int[] _moved = new int[16];
    private int _movedCount;
    private long[] _pairs = new long[16];
    private int _pairCount;

    // By number: whether a box is there, its fattened bounds, which tell the cells that it stands in, what the library
    // keeps with it, and the last question that has found it.
    private bool[] _present = new bool[16];
    private AABB[] _boxes = new AABB[16];
    private FixtureProxy[] _proxies = new FixtureProxy[16];
    private int[] _foundIn = new int[16];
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
        var proxy = TakeNumber();
        if (ProxyCount > 0)
        {
            // The node that would join it to the others.
            TakeNumber();
        }

        ProxyCount++;
        (_present[proxy], _foundIn[proxy]) = (true, 0);
        _boxes[proxy] = new AABB(aabb.LowerBound - Margin, aabb.UpperBound + Margin);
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
        (_present[proxyId], _proxies[proxyId]) = (false, default);
        if (ProxyCount > 0)
        {
            // Its joining node goes back first, and is taken again second; which node it was matters to nobody.
            GiveBack(None);
        }

        GiveBack(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        ref var box = ref _boxes[proxyId];
        if (box.Contains(ref aabb))
        {
            return;
        }

        var before = CellsOf(ref box);

        var (lower, upper) = (aabb.LowerBound - Margin, aabb.UpperBound + Margin);
        var ahead = Lookahead * displacement;
        if (ahead.X < 0f)
        {
            lower.X += ahead.X;
        }
        else
        {
            upper.X += ahead.X;
        }

        if (ahead.Y < 0f)
        {
            lower.Y += ahead.Y;
        }
        else
        {
            upper.Y += ahead.Y;
        }

        box = new AABB(lower, upper);
        Move(proxyId);
        if (CellsOf(ref box) != before)
        {
            Lift(proxyId, before);
            Place(proxyId);
        }
    }

    public void TouchProxy(int proxyId) => Move(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _proxies[proxyId] = proxy;

    public FixtureProxy GetProxy(int proxyId) => _proxies[proxyId];

    public void GetFatAABB(int proxyId, out AABB aabb) => aabb = _boxes[proxyId];

    public bool TestOverlap(int proxyIdA, int proxyIdB) => AABB.TestOverlap(ref _boxes[proxyIdA], ref _boxes[proxyIdB]);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairCount = 0;
        for (var i = 0; i < _movedCount; i++)
        {
            if (_moved[i] != None)
            {
                FindOverlaps(_moved[i], ref _boxes[_moved[i]], callback: null);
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

    /// <summary>Tells each box that overlaps the bounds once, in no order that anyone should count on.</summary>
    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => FindOverlaps(None, ref aabb, callback);

    /// <summary>Tells each box that the ray meets, in no order that anyone should count on, as long as asked to.</summary>
    /// <remarks>It reads every box: the engine casts its rays against its own grid of colliders.</remarks>
    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        var (start, end) = (input.Point1, input.Point2);
        var direction = end - start;
        direction.Normalize();
        var reach = input.MaxFraction;
        var bounds = Around(start, start + (reach * (end - start)));
        for (var proxy = 0; proxy < _present.Length; proxy++)
        {
            ref var box = ref _boxes[proxy];
            if (!_present[proxy] || !AABB.TestOverlap(ref box, ref bounds) || Misses(start, direction, ref box))
            {
                continue;
            }

            var asked = new RayCastInput { Point1 = start, Point2 = end, MaxFraction = reach };
            var answer = callback(ref asked, proxy);
            if (answer == 0f)
            {
                return;
            }

            if (answer > 0f)
            {
                reach = answer;
                bounds = Around(start, start + (reach * (end - start)));
            }
        }
    }

    public void ShiftOrigin(SolverVector newOrigin)
    {
        for (var proxy = 0; proxy < _present.Length; proxy++)
        {
            if (_present[proxy])
            {
                Lift(proxy);
                _boxes[proxy] = new AABB(_boxes[proxy].LowerBound - newOrigin, _boxes[proxy].UpperBound - newOrigin);
                Place(proxy);
            }
        }
    }

    private static AABB Around(SolverVector first, SolverVector second) => new(
        new SolverVector(MathF.Min(first.X, second.X), MathF.Min(first.Y, second.Y)),
        new SolverVector(MathF.Max(first.X, second.X), MathF.Max(first.Y, second.Y)));

    /// <summary>Whether the line through the start along the direction passes the box by.</summary>
    private static bool Misses(SolverVector start, SolverVector direction, ref AABB box)
    {
        var (centre, extents) = (box.Center, box.Extents);
        var across = MathF.Abs((-direction.Y * (start.X - centre.X)) + (direction.X * (start.Y - centre.Y)));
        return across - ((MathF.Abs(direction.Y) * extents.X) + (MathF.Abs(direction.X) * extents.Y)) > 0f;
    }

    private int TakeNumber()
    {
        if (_freeCount > 0)
        {
            return _freeNumbers[--_freeCount];
        }

        // Room for more numbers is made while an eighth is left, rather than when the last of them is taken.
        if ((_neverUsed + 1) * 8L > _present.Length * 7L)
        {
            MakeRoom(2 * _present.Length);
        }

        return _neverUsed++;
    }

    private void MakeRoom(int length)
    {
        Array.Resize(ref _present, length);
        Array.Resize(ref _boxes, length);
        Array.Resize(ref _proxies, length);
        Array.Resize(ref _foundIn, length);
    }

    private void GiveBack(int number)
    {
        if (_freeCount == _freeNumbers.Length)
        {
            Array.Resize(ref _freeNumbers, 2 * _freeNumbers.Length);
        }

        _freeNumbers[_freeCount++] = number;
    }

    private void Move(int proxy)
    {
        if (_movedCount == _moved.Length)
        {
            Array.Resize(ref _moved, 2 * _moved.Length);
        }

        _moved[_movedCount++] = proxy;
    }

    /// <summary>Finds the boxes that overlap a moved one, as pairs, or the bounds asked about, for the callback.</summary>
    private void FindOverlaps(int proxy, ref AABB box, BroadPhaseQueryCallback? callback)
    {
        if (++_question == int.MaxValue)
        {
            Array.Clear(_foundIn);
            _question = 1;
        }

        var question = _question;
        if (proxy != None)
        {
            _foundIn[proxy] = question;
        }

        foreach (var other in _wide)
        {
            if (!Consider(proxy, other, ref box, question, callback))
            {
                return;
            }
        }

        var cells = CellsOf(ref box);
        if (cells.Left > cells.Right)
        {
            // A wide box covers more cells than it is worth reading: every box is read instead.
            for (var other = 0; other < _present.Length; other++)
            {
                if (_present[other] && !Consider(proxy, other, ref box, question, callback))
                {
                    return;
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
                    if (!Consider(proxy, _entries[entry].Proxy, ref box, question, callback))
                    {
                        return;
                    }
                }
            }
        }
    }

    /// <summary>Notes another box if it overlaps, and tells whether to go on.</summary>
    private bool Consider(int proxy, int other, ref AABB box, int question, BroadPhaseQueryCallback? callback)
    {
        if (_foundIn[other] == question)
        {
            return true;
        }

        _foundIn[other] = question;
        if (!AABB.TestOverlap(ref _boxes[other], ref box))
        {
            return true;
        }

        if (callback is not null)
        {
            return callback(other);
        }

        if (_pairCount == _pairs.Length)
        {
            Array.Resize(ref _pairs, 2 * _pairs.Length);
        }

        var (first, second) = proxy < other ? (proxy, other) : (other, proxy);
        _pairs[_pairCount++] = ((long)second << 32) | (uint)first;
        return true;
    }

    private CellRange CellsOf(int proxy) => CellsOf(ref _boxes[proxy]);

    /// <summary>The cells that a box covers; a wide one's are an empty block.</summary>
    private static CellRange CellsOf(ref AABB box)
    {
        var (left, bottom) = (MathF.Floor(box.LowerBound.X / CellSize), MathF.Floor(box.LowerBound.Y / CellSize));
        var (right, top) = (MathF.Floor(box.UpperBound.X / CellSize), MathF.Floor(box.UpperBound.Y / CellSize));

        // Also false for bounds that are not numbers, which overlap everything.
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
            GrowTable(_liveEntries + count, placing: proxy);
        }

        if (cells.Left > cells.Right)
        {
            _wide.Add(proxy);
        }
        else
        {
            Enter(proxy, cells);
        }
    }

    private void Lift(int proxy) => Lift(proxy, CellsOf(proxy));

    private void Lift(int proxy, CellRange cells)
    {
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

    private void Enter(int proxy, CellRange cells)
    {
        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                Enter(proxy, Bucket(x, y));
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

    /// <summary>Spreads the entries over a table large enough for so many, entering every box that is there again.</summary>
    /// <param name="entries">How many entries the table must have room for.</param>
    /// <param name="placing">The box about to be entered, which is not there yet.</param>
    private void GrowTable(int entries, int placing)
    {
        var size = _buckets.Length;
        while (entries > 2 * size)
        {
            size *= 2;
        }

        _buckets = new int[size];
        Array.Fill(_buckets, None);
        _bucketShift = 32 - int.Log2(size);
        (_liveEntries, _freeEntry, _entryCount) = (0, None, 0);
        for (var proxy = 0; proxy < _present.Length; proxy++)
        {
            if (_present[proxy] && proxy != placing && CellsOf(proxy) is var cells && cells.Left <= cells.Right)
            {
                Enter(proxy, cells);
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
