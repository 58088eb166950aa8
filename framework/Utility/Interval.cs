namespace Tolvane.Framework.Utility;

/// <summary>A range of floats that includes both its ends.</summary>
public readonly record struct Interval(float min, float max);
