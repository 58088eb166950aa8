/*
 * Steps the application a frame at a time and keeps running totals of the time, allocated bytes
 * and collections of those steps. The first warmUpFrames calls of Measure step the application but
 * add nothing to the totals. Times and BytesPerFrame divide by the measured frames when read, so
 * they need at least one frame past the warm-up.
 */
using System.Diagnostics;
using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Observing;

/// <summary>Steps the application, and measures the time and memory of the step alone.</summary>
internal sealed class FrameMeter(long warmUpFrames)
{
    // Times are counted in buckets one percent apart, so that hours of frames take no more room than one.
    private const double BucketRatio = 1.01;
    private const double ShortestMs = 0.001;

    private readonly long[] _buckets = new long[2000];
    private readonly CollectionMeter _collections = new();
    private long _warmUpLeft = warmUpFrames;
    private long _frames;
    private long _bytes;
    private double _totalMs;
    private double _maxMs;

    public FrameTimes Times => new(
        Math.Round(_totalMs / _frames, 4), Math.Round(Math.Min(Percentile(0.99), _maxMs), 4), Math.Round(_maxMs, 4));

    public long BytesPerFrame => _bytes / _frames;

    public Collections Collections => _collections.Breakdown;

    public void Measure(Application application)
    {
        _collections.Before();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        application.Step();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (_warmUpLeft-- > 0)
        {
            return;
        }

        _collections.After(ms);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        _frames++;
        _totalMs += ms;
        _maxMs = Math.Max(_maxMs, ms);
        // Bucket n ends at 0.001 × 1.01^n ms, so a frame of 1 ms has the logarithm 694.2 and lands
        // in bucket 695. The clamp puts a time of 0, whose logarithm is minus infinity, in bucket
        // 0.
        _buckets[(int)Math.Clamp(Math.Ceiling(Math.Log(ms / ShortestMs, BucketRatio)), 0, _buckets.Length - 1)]++;
    }

    private double Percentile(double share)
    {
        var bucket = 0;
        for (var counted = _buckets[0]; counted < _frames * share; counted += _buckets[bucket])
        {
            bucket++;
        }

        // This is the bucket's upper edge, which can lie above the longest real frame; Times
        // therefore caps it with _maxMs.
        return ShortestMs * Math.Pow(BucketRatio, bucket);
    }
}
