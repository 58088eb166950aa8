namespace Tolvane.Framework.Variables;

/// <summary>An observable float.</summary>
public sealed class FloatVariable : Variable<float>;
