namespace Tolvane.Engine.Timing;

/// <summary>A periodic call that can be started and stopped again and again without making anything new.</summary>
/// <remarks>It keeps the times of <see cref="Scheduler.Every"/>: the first call one period after the start.</remarks>
public sealed class Repeater
{
    private readonly Timer _timer = new();
    private readonly Action _tick;
    private double _period;
    private double _due;

    public Repeater(Action callback) =>
        _tick = () =>
        {
            Scheduler.Set(_timer, _due += _period);
            callback();
        };

    public bool IsRunning => _timer.Callback is not null;

    public void Start(float seconds)
    {
        Stop();
        _period = Math.Round(Wait.Seconds(seconds).FrameCount, 3);
        _due = Clock.Frame + _period;
        _timer.Callback = _tick;
        Scheduler.Set(_timer, _due);
    }

    /// <summary>Stopping a repeater that is not running is harmless.</summary>
    public void Stop()
    {
        // A call that was set earlier stays in its frame's list, and is told apart by its number.
        _timer.Setting++;
        _timer.Callback = null;
    }
}
