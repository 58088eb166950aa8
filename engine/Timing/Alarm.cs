namespace Tolvane.Engine.Timing;

/// <summary>A delayed call that can be set again and again without making anything new.</summary>
/// <remarks>Setting it while it is set moves it to the new time; what it rings depends on no closure per setting.</remarks>
public sealed class Alarm
{
    private readonly Timer _timer = new();
    private readonly Action _callback;
    private readonly Action _ring;

    public Alarm(Action callback)
    {
        _callback = callback;
        _ring = Ring;
    }

    public bool IsSet => _timer.Callback is not null;

    public void Set(Wait delay)
    {
        Stop();
        _timer.Callback = _ring;
        Scheduler.Set(_timer, delay);
    }

    /// <summary>Stopping an alarm that is not set is harmless.</summary>
    public void Stop()
    {
        // A setting that was made earlier stays in its frame's list, and is told apart by its number.
        _timer.Setting++;
        _timer.Callback = null;
    }

    private void Ring()
    {
        _timer.Callback = null;
        _callback();
    }
}
