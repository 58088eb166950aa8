using System.Runtime.CompilerServices;

namespace Tolvane.Engine.Physics;

/// <summary>A growing array and its count, which one thread fills while others fill theirs.</summary>
/// <remarks>
/// Filled in a local copy and stored back when done, so that threads whose lists would lie side by side in memory do
/// not take a shared line of it from one another at each item.
/// </remarks>
internal struct Gathering<T>
{
    private T[] _items;

    public int Count { get; private set; }

    public readonly ReadOnlySpan<T> Items => _items.AsSpan(0, Count);

    // Inlined where the type is known, so that storing a reference in the array is not checked for its type.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(T item)
    {
        if (Count == (_items?.Length ?? 0))
        {
            Grow();
        }

        _items![Count++] = item;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Grow() => Array.Resize(ref _items, Math.Max(16, 2 * Count));

    /// <summary>Empties it, and lets go of what it held.</summary>
    public void Clear()
    {
        if (Count > 0)
        {
            Array.Clear(_items, 0, Count);
            Count = 0;
        }
    }
}
