namespace Tolvane.Framework.Variables;

/// <summary>An observable pair of floats.</summary>
public sealed class Vector2Variable : Variable<SimpleVector2>;
