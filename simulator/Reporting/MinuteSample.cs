namespace Tolvane.Simulator.Reporting;

/// <summary>The size, at the end of one minute, of the things that must not keep growing.</summary>
internal readonly record struct MinuteSample(double HeapMb, int SceneObjects, int Timers, int Tweens)
{
    public const double BytesPerMegabyte = 1 << 20;

    public static MinuteSample Take()
    {
        GC.Collect();
        return new MinuteSample(
            Math.Round(GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte, 2),
            Scene.Objects.Count(),
            Scheduler.Pending,
            Engine.Tweening.Tweens.Count);
    }
}
