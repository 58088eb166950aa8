namespace Tolvane.Framework.Debug;

/// <summary>A configuration key and the JSON text that a preset gives it.</summary>
public sealed record PresetVariableData(string variableName, string variableData);
