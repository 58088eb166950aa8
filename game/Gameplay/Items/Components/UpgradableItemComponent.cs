using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A recipe that also uses up one unit of a lesser item.</summary>
[ItemComponent("upgradable_item")]
public sealed class UpgradableItemComponent : CraftableItemComponent
{
    [JsonProperty("upgradable_from")]
    public string upgradableFrom = null!;

    public Item UpgradableFrom => ItemsSystem.Instance.GetItem(upgradableFrom);
}
