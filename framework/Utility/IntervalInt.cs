using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Utility;

/// <summary>A range of integers that excludes its maximum.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public readonly record struct IntervalInt(int min, int max);
