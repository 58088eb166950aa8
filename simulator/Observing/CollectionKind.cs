using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Observing;

/// <summary>The frames that one kind of garbage collection stopped: how many, and the longest of them and of their pauses.</summary>
internal sealed class CollectionKind
{
    private long _frames;
    private double _pausedMs;
    private double _longestPauseMs;
    private double _longestFrameMs;

    public CollectionFrames Times => new(
        _frames,
        Math.Round(_frames == 0 ? 0 : _pausedMs / _frames, 3),
        Math.Round(_longestPauseMs, 3),
        Math.Round(_longestFrameMs, 3));

    public void Add(double frameMs, double pauseMs)
    {
        _frames++;
        _pausedMs += pauseMs;
        _longestPauseMs = Math.Max(_longestPauseMs, pauseMs);
        _longestFrameMs = Math.Max(_longestFrameMs, frameMs);
    }
}
