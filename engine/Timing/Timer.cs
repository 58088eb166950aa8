namespace Tolvane.Engine.Timing;

/// <summary>A delayed call, a periodic call or a routine that the scheduler is carrying.</summary>
internal sealed class Timer
{
    /// <summary>What to call when the timer is due; none once it has stopped.</summary>
    public Action? Callback { get; set; }

    /// <summary>Counts the times an alarm was set, so that only its latest setting rings.</summary>
    public int Setting { get; set; }

    /// <summary>Whether the scheduler stops it as it calls it: a delayed call fires once.</summary>
    public bool FiresOnce { get; init; }

    /// <summary>The frames from one call of a periodic call to the next, which the scheduler sets; 0 for others.</summary>
    public double Period { get; init; }

    /// <summary>The frame, with its fraction, when a periodic call is next due.</summary>
    public double Due { get; set; }
}
