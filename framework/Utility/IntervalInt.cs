namespace Tolvane.Framework.Utility;

/// <summary>A range of integers that excludes its maximum.</summary>
public readonly record struct IntervalInt(int min, int max);
