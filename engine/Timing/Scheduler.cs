namespace Tolvane.Engine.Timing;

/// <summary>
/// Delayed calls, periodic calls and routines, in game time. What is due in one frame runs in the order it was set.
/// </summary>
public static class Scheduler
{
    /// <summary>Keeps 0.1f seconds at six frames, although the float is a hair longer.</summary>
    private const double Tolerance = 1e-3;

    /// <summary>
    /// A frame's list that grows past this trades itself for a roomy spare, if there is one. A list of a crowded frame
    /// would otherwise go on to serve one quiet frame after another, and in time every spare would be as roomy.
    /// </summary>
    private const int QuietFrame = 64;

    private static readonly PerRun<Dictionary<long, List<Entry>>> ByFrame = new(() => []);
    private static readonly Stack<List<Entry>> SpareLists = new();
    private static readonly Stack<List<Entry>> RoomySpareLists = new();

    /// <summary>
    /// What was set just one frame ahead, for even frames and for odd. That is most of all, and among the spare lists
    /// it would in time stretch every one of them to its size.
    /// </summary>
    private static readonly PerRun<List<Entry>[]> Imminent = new(() => [[], []]);

    /// <summary>How many calls, routines and awaits are waiting for their time.</summary>
    public static int Pending =>
        ByFrame.Value.Values.Concat(Imminent.Value).Sum(entries => entries.Count(entry => entry.Callback is not null));

    public static TimerHandle After(float seconds, Action callback) => After(Wait.Seconds(seconds), callback);

    // A delayed or periodic call is carried by its timer alone, which the scheduler stops or sets again as it calls
    // it: shots, drops and buildings set thousands a minute, and a closure around each would be garbage.
    public static TimerHandle After(Wait delay, Action callback)
    {
        var timer = new Timer { Callback = callback, FiresOnce = true };
        Set(Clock.Frame + delay.FrameCount, new Entry(timer, null));
        return new TimerHandle(timer);
    }

    /// <summary>Calls back without end, for the first time one period from now and at most once a frame.</summary>
    public static TimerHandle Every(float seconds, Action callback)
    {
        var period = Math.Round(Wait.Seconds(seconds).FrameCount, 3);
        var timer = new Timer { Callback = callback, Period = period, Due = Clock.Frame + period };
        Set(timer.Due, new Entry(timer, null));
        return new TimerHandle(timer);
    }

    public static TimerHandle EveryFrame(Action callback) => Every(Clock.Step, callback);

    /// <summary>Runs a routine at once up to its first wait, and on from there as each wait ends.</summary>
    public static TimerHandle Start(IEnumerator<Wait> routine)
    {
        var timer = new Timer();
        timer.Callback = () =>
        {
            var goesOn = false;
            try
            {
                goesOn = routine.MoveNext();
            }
            finally
            {
                if (goesOn)
                {
                    Set(Clock.Frame + routine.Current.FrameCount, new Entry(timer, null));
                }
                else
                {
                    timer.Callback = null;
                }
            }
        };
        timer.Callback();
        return new TimerHandle(timer);
    }

    internal static void Resume(Wait wait, Action continuation) =>
        Set(Clock.Frame + wait.FrameCount, new Entry(null, continuation));

    internal static void Set(Timer timer, Wait delay) =>
        Set(Clock.Frame + delay.FrameCount, new Entry(timer, null, timer.Setting));

    internal static void Set(Timer timer, double dueFrame) => Set(dueFrame, new Entry(timer, null, timer.Setting));

    internal static void RunDue()
    {
        if (ByFrame.Value.Remove(Clock.Frame, out var entries))
        {
            RunAndClear(entries);
            (entries.Capacity > QuietFrame ? RoomySpareLists : SpareLists).Push(entries);
        }

        RunAndClear(Imminent.Value[Clock.Frame % 2]);
    }

    private static void RunAndClear(List<Entry> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.Callback is { } callback)
            {
                if (entry.Timer is { FiresOnce: true } once)
                {
                    once.Callback = null;
                }
                else if (entry.Timer is { Period: > 0 } periodic)
                {
                    Set(periodic.Due += periodic.Period, new Entry(periodic, null));
                }

                Log.Guard(callback, static call => call());
            }
        }

        entries.Clear();
    }

    private static void Set(double dueFrame, Entry entry)
    {
        var frame = Math.Max((long)Math.Ceiling(dueFrame - Tolerance), Clock.Frame + 1);
        if (frame == Clock.Frame + 1)
        {
            Imminent.Value[frame % 2].Add(entry);
            return;
        }

        if (!ByFrame.Value.TryGetValue(frame, out var entries))
        {
            ByFrame.Value[frame] = entries = SpareLists.TryPop(out var spare) ? spare : [];
        }
        else if (entries.Count == QuietFrame && entries.Capacity == QuietFrame && RoomySpareLists.TryPop(out var roomy))
        {
            roomy.AddRange(entries);
            entries.Clear();
            SpareLists.Push(entries);
            ByFrame.Value[frame] = entries = roomy;
        }

        entries.Add(entry);
    }

    /// <summary>A timer, which may be stopped before its frame comes, or the rest of an async method.</summary>
    private readonly record struct Entry(Timer? Timer, Action? Continuation, int Setting = 0)
    {
        public Action? Callback => Continuation ?? (Timer?.Setting == Setting ? Timer.Callback : null);
    }
}
