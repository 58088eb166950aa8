namespace Tolvane.Framework.Utility;

/// <summary>Draws uniformly from ranges.</summary>
public static class IntervalUtility
{
    public static float GetRandom(this Interval interval) => interval.GetRandom(Rng.Match);

    /// <summary>Draws from the given stream, such as the looks' for what only shows or sounds.</summary>
    public static float GetRandom(this Interval interval, RandomStream stream) => stream.Range(interval.min, interval.max);

    public static int GetRandom(this IntervalInt interval) => Rng.Range(interval.min, interval.max);
}
