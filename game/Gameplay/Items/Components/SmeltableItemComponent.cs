using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Raw material for a furnace, and what one smelt makes of it.</summary>
[ItemComponent("smeltable_item")]
public sealed class SmeltableItemComponent : ItemComponentBase
{
    [JsonProperty("amount_needed")]
    public int amountNeeded;

    [JsonProperty("item_produced")]
    public SerializableItemEntry itemProduced = null!;

    [JsonProperty("smelting_duration")]
    public float smeltingDuration;
}
