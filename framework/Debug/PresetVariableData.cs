using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Debug;

/// <summary>A configuration key and the JSON text that a preset gives it.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public sealed record PresetVariableData(string variableName, string variableData);
