using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Lets several units share one slot.</summary>
[ItemComponent("stackable_item")]
public sealed class StackableItemComponent : InventoryItemComponent
{
    [JsonProperty("stack_size")]
    public int stackSize;
}
