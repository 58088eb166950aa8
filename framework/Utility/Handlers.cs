namespace Tolvane.Framework.Utility;

/// <summary>The handlers of an event, called as a combined delegate would call them, but kept in a reusable array.</summary>
/// <remarks>
/// A combined delegate copies its whole list at every subscription and every cancellation, which an event that
/// hundreds of objects join and leave pays for with garbage. Here the array is copied only when it fills up, or when
/// it changes while it is being called: a call goes on over the handlers it started with, as a delegate's would.
/// </remarks>
public sealed class Handlers
{
    private Action[] _items = [];
    private int _count;
    private int _calling;

    public int Count => _count;

    public void Add(Action? handler)
    {
        if (handler is null)
        {
            return;
        }

        if (_calling > 0 || _count == _items.Length)
        {
            Array.Resize(ref _items, Math.Max(4, _count * 2));
        }

        _items[_count++] = handler;
    }

    /// <summary>Takes away the last handler equal to this one, as cancelling a delegate does.</summary>
    public void Remove(Action? handler)
    {
        if (handler is null || _count == 0)
        {
            return;
        }

        var index = Array.LastIndexOf(_items, handler, _count - 1, _count);
        if (index < 0)
        {
            return;
        }

        if (_calling > 0)
        {
            _items = (Action[])_items.Clone();
        }

        Array.Copy(_items, index + 1, _items, index, _count - index - 1);
        _items[--_count] = null!;
    }

    public void Fire()
    {
        var (items, count) = (_items, _count);
        _calling++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                items[i]();
            }
        }
        finally
        {
            _calling--;
        }
    }
}
