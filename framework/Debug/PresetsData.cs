namespace Tolvane.Framework.Debug;

/// <summary>The debug presets that a run can be started with.</summary>
public sealed class PresetsData(params List<PresetData> presets) : DataAsset
{
    public readonly List<PresetData> presets = presets;
}
