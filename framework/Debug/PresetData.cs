using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Debug;

/// <summary>A named set of overrides, of configuration texts and of fields of data assets.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public sealed record PresetData(
    string presetName, List<PresetVariableData> presetVariables, List<PresetDebugAsset> presetAssets)
{
    /// <summary>The first text listed for a configuration key, or none.</summary>
    public string? GetValue(string variableName) =>
        presetVariables.Find(entry => entry.variableName == variableName)?.variableData;
}
