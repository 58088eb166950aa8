using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A gathering tool.</summary>
[ItemComponent("resource_collect_item")]
public sealed class ResourceCollectItemComponent : EquippableItemComponent
{
    /// <summary>How well it gathers each resource, by item key.</summary>
    [JsonProperty("items")]
    public Dictionary<string, ItemCollectData> items = [];
}
