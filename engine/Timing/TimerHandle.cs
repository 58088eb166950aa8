namespace Tolvane.Engine.Timing;

/// <summary>Stops a call or routine of the scheduler. Stopping an empty or finished handle is harmless.</summary>
public readonly struct TimerHandle
{
    private readonly Timer? _timer;

    internal TimerHandle(Timer timer) => _timer = timer;

    public bool IsRunning => _timer?.Callback is not null;

    public void Stop() => _timer?.Callback = null;
}
