/*
 * Finds the asset by guid, then parses each JSON text as the type of the field it names and writes
 * it by reflection. A missing asset, or a field that is absent or unmarked, throws.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Tolvane.Framework.Core.Serializers;

namespace Tolvane.Framework.Debug;

/// <summary>The fields that a preset overrides in one data asset, which <c>guid</c> names.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public sealed record PresetDebugAsset(string guid, List<PresetDebugValue> presetDebugValues)
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    internal void Apply()
    {
        var asset = Assets.Find<DataAsset>(guid) ?? throw new InvalidOperationException($"There is no asset {guid}.");
        // Entries are applied in list order, so the later of two for one field wins, and a failure
        // leaves the earlier ones applied.
        foreach (var (fieldName, fieldValue) in presetDebugValues)
        {
            var field = asset.GetType().GetField(fieldName, AnyField);
            if (field?.IsDefined(typeof(DebugValueAttribute)) is not true)
            {
                throw new InvalidOperationException($"{guid} has no debug value {fieldName}.");
            }

            field.SetValue(asset, StrictJson.Read(fieldValue, field.FieldType, JsonSettings.Settings));
        }
    }
}
