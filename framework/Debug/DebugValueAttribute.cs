namespace Tolvane.Framework.Debug;

/// <summary>Marks a field of a data asset that a debug preset may override.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DebugValueAttribute : Attribute;
