namespace Tolvane.Engine.Timing;

/// <summary>Game time. It moves on by one fixed step in every frame, however long the host takes.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The seconds that a frame, and so a physics step, lasts.</summary>
    public const float Step = 1f / FramesPerSecond;

    public static long Frame { get; private set; }

    /// <summary>Seconds since the run began.</summary>
    public static double Now => (double)Frame / FramesPerSecond;

    internal static void Reset() => Frame = 0;

    internal static void Advance() => Frame++;
}
