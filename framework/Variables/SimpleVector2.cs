using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Variables;

/// <summary>A pair of floats whose JSON form is that of any record: rounded, and without its zeros.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public record struct SimpleVector2(float x, float y);
