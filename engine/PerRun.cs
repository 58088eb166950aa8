namespace Tolvane.Engine;

/// <summary>Static state that lasts for one run of the application and is made afresh in the next.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private int _run = -1;
    private T _value = default!;

    public T Value
    {
        get
        {
            if (_run != Run.Number)
            {
                Value = create();
            }

            return _value;
        }
        set
        {
            _run = Run.Number;
            _value = value;
        }
    }
}
