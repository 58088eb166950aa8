namespace Tolvane.Framework.Variables;

/// <summary>A pair of floats whose JSON form is that of any record: rounded, and without its zeros.</summary>
public record struct SimpleVector2(float x, float y);
