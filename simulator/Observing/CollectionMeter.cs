using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Observing;

/// <summary>Sorts the measured frames by the deepest garbage collection that stopped them, and keeps each kind's worst.</summary>
/// <remarks>Counters are read before and after each step, so the watching makes no garbage of its own; only a frame with
/// a collection of the old generation asks the runtime which kind that was.</remarks>
internal sealed class CollectionMeter
{
    private readonly CollectionKind _young = new();
    private readonly CollectionKind _background = new();
    private readonly CollectionKind _blockingFull = new();
    private readonly CollectionKind _none = new();
    private int _young0;
    private int _young1;
    private int _old;
    private long _lastBlockingFull = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
    private TimeSpan _paused;

    public Collections Breakdown => new(_young.Times, _background.Times, _blockingFull.Times, _none.Times);

    public void Before()
    {
        (_young0, _young1, _old) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        _paused = GC.GetTotalPauseDuration();
    }

    public void After(double frameMs)
    {
        var pauseMs = (GC.GetTotalPauseDuration() - _paused).TotalMilliseconds;
        if (GC.CollectionCount(2) != _old)
        {
            var blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
            (blocking != _lastBlockingFull ? _blockingFull : _background).Add(frameMs, pauseMs);
            _lastBlockingFull = blocking;
        }
        else if (GC.CollectionCount(0) != _young0 || GC.CollectionCount(1) != _young1)
        {
            _young.Add(frameMs, pauseMs);
        }
        else
        {
            _none.Add(frameMs, pauseMs);
        }
    }
}
