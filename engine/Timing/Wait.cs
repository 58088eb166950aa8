using System.Runtime.CompilerServices;

namespace Tolvane.Engine.Timing;

/// <summary>
/// A stretch of game time, to be awaited or yielded from a routine. It lasts at least until the next frame.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly CancellationToken _cancellation;

    private Wait(double frames, CancellationToken cancellation)
    {
        FrameCount = frames;
        _cancellation = cancellation;
    }

    public static Wait NextFrame => Frames(1);

    public bool IsCompleted => false;

    internal double FrameCount { get; }

    /// <summary>A number of frames, which is also that many physics steps.</summary>
    public static Wait Frames(int frames, CancellationToken cancellation = default) => new(frames, cancellation);

    public static Wait Seconds(double seconds, CancellationToken cancellation = default) =>
        new(seconds * Clock.FramesPerSecond, cancellation);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Scheduler.Resume(this, continuation);

    /// <summary>A cancelled wait runs its course and then fails.</summary>
    public void GetResult() => _cancellation.ThrowIfCancellationRequested();
}
