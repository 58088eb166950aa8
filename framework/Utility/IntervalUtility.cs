namespace Tolvane.Framework.Utility;

/// <summary>Draws uniformly from ranges.</summary>
public static class IntervalUtility
{
    public static float GetRandom(this Interval interval) => Rng.Range(interval.min, interval.max);

    public static int GetRandom(this IntervalInt interval) => Rng.Range(interval.min, interval.max);
}
