namespace Tolvane.Desktop;

/// <summary>Keeps game time level with real time: says how long to rest, and how many steps a frame takes.</summary>
internal sealed class FramePacer
{
    /// <summary>Time lost beyond this many steps is given up, so that a stall is not followed by a rush.</summary>
    private const int MostStepsOwed = 8;

    /// <summary>Steps of delay that are let pass, so that a display's jitter causes no double steps.</summary>
    private const double Slack = 0.5;

    /// <summary>How many of the latest frames say how long a frame takes to be ready.</summary>
    private const int FramesRemembered = 64;

    /// <summary>
    /// Frames of those that may be ready later than the point where frames are shown, so that a rare slow one does not
    /// hold all the others back.
    /// </summary>
    private const int LateFramesLetPass = 3;

    /// <summary>What is left of a frame once it is shown, for the next one's input and steps.</summary>
    private const double LeastLeftAfterShowing = 0.002;

    private readonly double[] _readyAfter = new double[FramesRemembered];
    private readonly double[] _sorted = new double[FramesRemembered];
    private double _stepsAccountedFor;
    private int _framesReady;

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

    /// <summary>
    /// The rest in whole milliseconds before a frame that is ready to be shown is shown: frames are shown at the same
    /// point of each, as late as all but a few of the latest ones were ready by, so that on a busy machine, where the
    /// time that the rasteriser takes comes and goes, they are shown evenly; on an idle one that point comes soon
    /// after a frame begins, and what is shown is as fresh as before.
    /// </summary>
    public TimeSpan RestBeforeShowing(TimeSpan now, int targetFrameRate)
    {
        var period = StepsPerFrame(targetFrameRate) / (double)Clock.FramesPerSecond;
        var readyAfter = Math.Clamp(now.TotalSeconds - (_stepsAccountedFor / Clock.FramesPerSecond), 0, period);
        _readyAfter[_framesReady++ % FramesRemembered] = readyAfter;
        var remembered = _sorted.AsSpan(0, Math.Min(_framesReady, FramesRemembered));
        _readyAfter.AsSpan(0, remembered.Length).CopyTo(remembered);
        remembered.Sort();
        var showAfter = Math.Min(
            remembered[Math.Max(remembered.Length - 1 - LateFramesLetPass, 0)], period - LeastLeftAfterShowing);
        return TimeSpan.FromMilliseconds(Math.Floor(Math.Max(showAfter - readyAfter, 0) * 1000));
    }

    private static int StepsPerFrame(int targetFrameRate) =>
        targetFrameRate > 0 ? (int)Math.Ceiling((double)Clock.FramesPerSecond / targetFrameRate) : 1;
}
