namespace Tolvane.Framework.Variables;

/// <summary>An observable text, which is none when its stored form could not be read.</summary>
public sealed class StringVariable : Variable<string?>;
