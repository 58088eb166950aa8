/*
 * Maps resource keys to how well this tool gathers them, and reports the keys through NamedItems
 * so that CatalogueFaults can find those the catalogue lacks.
 */
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A gathering tool.</summary>
[ItemComponent("resource_collect_item")]
public sealed class ResourceCollectItemComponent : EquippableItemComponent
{
    /// <summary>How well it gathers each resource, by item key.</summary>
    [JsonProperty("items")]
    public Dictionary<string, ItemCollectData> items = [];

    internal override IEnumerable<string> NamedItems => items.Keys;

    internal override void Check(RecordCheck check)
    {
        base.Check(check);
        // A null in the text can replace the initial empty dictionary, hence the "?.".
        foreach (var collect in check.Entries(Member(nameof(items)), items?.Values))
        {
            check.Number("multiplier", collect.multiplier);
        }
    }
}
