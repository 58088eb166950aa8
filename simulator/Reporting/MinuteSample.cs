namespace Tolvane.Simulator.Reporting;

/// <summary>The size, at the end of one minute, of the things that must not keep growing.</summary>
/// <remarks>Tweens are few and brief, so theirs is the mean over the minute: a single frame says little. The heap is what
/// the latest collection of the old generation left, read without forcing one, so that the match meets its full
/// collections when the game would; until the first, it is the heap as it stands. Over a long match they come often
/// enough that the heap's growth still shows.</remarks>
internal readonly record struct MinuteSample(
    double HeapMb, int FullCollections, int SceneObjects, int Timers, double Tweens)
{
    public const double BytesPerMegabyte = 1 << 20;

    public static MinuteSample Take(double meanTweens) => new(
        Math.Round(LiveBytes() / BytesPerMegabyte, 2),
        GC.CollectionCount(2),
        Scene.Objects.Count(),
        Scheduler.Pending,
        Math.Round(meanTweens, 1));

    private static long LiveBytes()
    {
        var blocking = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        var background = GC.GetGCMemoryInfo(GCKind.Background);
        var latest = blocking.Index >= background.Index ? blocking : background;
        return latest.Index == 0 ? GC.GetTotalMemory(forceFullCollection: false) : latest.HeapSizeBytes - latest.FragmentedBytes;
    }
}
