/*
 * Stores items in a fixed array, where _head is the next slot to write and _count the number of
 * valid slots. Add moves both, and the oldest item's slot is computed from them instead of being
 * stored. Lookup by age and enumeration both start from that slot, so they agree on the order.
 */
using System.Collections;

namespace Tolvane.Framework.Utility;

/// <summary>A ring that keeps the most recent items: once it is full, each new one replaces the oldest.</summary>
public sealed class CircularBuffer<T>(int capacity) : IEnumerable<T>
{
    private readonly T[] _buffer = capacity > 0
        ? new T[capacity]
        : throw new ArgumentException("Capacity must be greater than 0", nameof(capacity));

    private int _head;
    private int _count;

    public int Count => _count;

    public int Capacity => _buffer.Length;

    /// <summary>
    /// Capacity is added first to keep the remainder from going negative. With capacity 4, _head 1
    /// and _count 3, (1 + 4 - 3) % 4 gives slot 2, and the items lie in slots 2, 3 and 0.
    /// </summary>
    private int StartIndex => (_head + Capacity - _count) % Capacity;

    public void Add(T item)
    {
        _buffer[_head] = item;
        _head = (_head + 1) % Capacity;
        _count = Math.Min(_count + 1, Capacity);
    }

    public T GetOldest() => _count > 0 ? GetAt(0) : throw Empty();

    public T GetNewest() => _count > 0 ? GetAt(_count - 1) : throw Empty();

    /// <summary>The item of this age, 0 being the oldest.</summary>
    public T GetAt(int index) =>
        index >= 0 && index < _count ? _buffer[(StartIndex + index) % Capacity] : throw new ArgumentException("index");

    /// <summary>
    /// Resets the positions alone; the array keeps its old items until Add overwrites them.
    /// </summary>
    public void Clear() => (_head, _count) = (0, 0);

    public CircularBufferEnumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static InvalidOperationException Empty() => new("Buffer is empty");

    /// <summary>Walks the live buffer from its oldest item to its newest.</summary>
    public struct CircularBufferEnumerator(CircularBuffer<T> buffer) : IEnumerator<T>
    {
        private readonly CircularBuffer<T> _buffer = buffer;
        private int _index = -1;
        private int _currentIndex = buffer.StartIndex;

        public readonly T Current => _buffer._buffer[_currentIndex];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_index + 1 >= _buffer.Count)
            {
                return false;
            }

            // The start is read again at each step, so _index is an age in the buffer as it stands
            // now, not as it stood when the walk began.
            _currentIndex = (_buffer.StartIndex + ++_index) % _buffer.Capacity;
            return true;
        }

        public void Reset() => (_index, _currentIndex) = (-1, _buffer.StartIndex);

        public readonly void Dispose()
        {
        }
    }
}
