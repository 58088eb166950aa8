using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Utility;

/// <summary>A range of floats that includes both its ends.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public readonly record struct Interval(float min, float max);
