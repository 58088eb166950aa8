namespace Tolvane.Engine.Timing;

/// <summary>A delayed call, a periodic call or a routine that the scheduler is carrying.</summary>
internal sealed class Timer
{
    /// <summary>What to call when the timer is due; none once it has stopped.</summary>
    public Action? Callback { get; set; }

    /// <summary>Counts the times an alarm was set, so that only its latest setting rings.</summary>
    public int Setting { get; set; }
}
