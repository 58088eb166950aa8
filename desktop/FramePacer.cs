namespace Tolvane.Desktop;

/// <summary>Keeps game time level with real time: says how long to rest, and how many steps a frame takes.</summary>
internal sealed class FramePacer
{
    /// <summary>Time lost beyond this many steps is given up, so that a stall is not followed by a rush.</summary>
    private const int MostStepsOwed = 8;

    /// <summary>Steps of delay that are let pass, so that a display's jitter causes no double steps.</summary>
    private const double Slack = 0.5;

    private double _stepsAccountedFor;

    public int TakeSteps(TimeSpan now, int targetFrameRate)
    {
        var usual = StepsPerFrame(targetFrameRate);
        var elapsed = now.TotalSeconds * Clock.FramesPerSecond;
        _stepsAccountedFor = Math.Max(_stepsAccountedFor, elapsed - MostStepsOwed);
        var steps = Math.Max(usual, (int)(elapsed - _stepsAccountedFor - Slack));
        _stepsAccountedFor += steps;
        return steps;
    }

    /// <summary>
    /// The rest in whole milliseconds, which is what a thread can sleep; none where less than one is left, so that the
    /// frame starts a little early rather than give its processor away.
    /// </summary>
    public TimeSpan RestBeforeNextFrame(TimeSpan now, int targetFrameRate)
    {
        var due = (_stepsAccountedFor + StepsPerFrame(targetFrameRate)) / Clock.FramesPerSecond;
        return TimeSpan.FromMilliseconds(Math.Floor(Math.Max(due - now.TotalSeconds, 0) * 1000));
    }

    private static int StepsPerFrame(int targetFrameRate) =>
        targetFrameRate > 0 ? (int)Math.Ceiling((double)Clock.FramesPerSecond / targetFrameRate) : 1;
}
