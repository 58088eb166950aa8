namespace Tolvane.Framework.Variables;

/// <summary>An observable integer.</summary>
public sealed class IntVariable : Variable<int>;
