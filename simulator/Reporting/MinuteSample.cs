namespace Tolvane.Simulator.Reporting;

/// <summary>The size, at the end of one minute, of the things that must not keep growing.</summary>
/// <remarks>Tweens are few and brief, so theirs is the mean over the minute: a single frame says little.</remarks>
internal readonly record struct MinuteSample(double HeapMb, int SceneObjects, int Timers, double Tweens)
{
    public const double BytesPerMegabyte = 1 << 20;

    public static MinuteSample Take(double meanTweens)
    {
        GC.Collect();
        return new MinuteSample(
            Math.Round(GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte, 2),
            Scene.Objects.Count(),
            Scheduler.Pending,
            Math.Round(meanTweens, 1));
    }
}
