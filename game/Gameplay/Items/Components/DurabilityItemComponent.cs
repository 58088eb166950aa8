using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Makes an item wear out; each slot keeps what is left of its own.</summary>
[ItemComponent("durability_item")]
public sealed class DurabilityItemComponent : ItemComponentWithData<DurabilityItem>
{
    [JsonProperty("durability")]
    public int durability;

    internal override void Check(RecordCheck check)
    {
        check.Number(Member(nameof(durability)), durability);
    }

    /// <summary>Wears the slot's item, which is gone at 0. An item without durability is left alone.</summary>
    public static void TrySubtractDurability(InventorySlot slot, int amount)
    {
        if (slot.GetData<DurabilityItemComponent, DurabilityItem>() is not { } data)
        {
            return;
        }

        data.currentDurability -= amount;
        if (data.currentDurability <= 0)
        {
            slot.RemoveItem();
        }
        else
        {
            slot.ItemDataChanged();
        }
    }

    public override DurabilityItem GetDefaultDataGeneric() => new() { currentDurability = durability };
}
