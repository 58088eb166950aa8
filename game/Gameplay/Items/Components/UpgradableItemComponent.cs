/*
 * Adds a source item to a recipe; its key joins the required ones in NamedItems, and
 * CatalogueFaults follows it from item to item to find cycles.
 */
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A recipe that also uses up one unit of a lesser item.</summary>
[ItemComponent("upgradable_item")]
public sealed class UpgradableItemComponent : CraftableItemComponent
{
    [JsonProperty("upgradable_from")]
    public string upgradableFrom = null!;

    /// <summary>
    /// Looked up at each call, unlike RequiredItems, which keeps its first result.
    /// </summary>
    public Item UpgradableFrom => ItemsSystem.Instance.GetItem(upgradableFrom);

    internal override IEnumerable<string> NamedItems => base.NamedItems.Append(upgradableFrom);

    internal override void Check(RecordCheck check)
    {
        base.Check(check);
        check.Present(Member(nameof(upgradableFrom)), upgradableFrom);
    }
}
