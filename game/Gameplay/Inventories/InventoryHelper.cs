using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>The rules for adding, counting and removing items. The caller raises the inventory's events.</summary>
public static class InventoryHelper
{
    /// <summary>Tops up existing stacks, then takes new slots. Returns the amount that did not fit.</summary>
    public static int TryAddItem(Inventory inventory, ItemEntry entry)
    {
        var rest = entry.Amount;
        if (entry.Item!.TryGetComponent<StackableItemComponent>(out var stackable))
        {
            foreach (var slot in inventory.FillOrder)
            {
                var room = stackable.stackSize - slot.ItemEntry.Amount;
                if (rest > 0 && room > 0 && slot.ItemEntry.Item == entry.Item)
                {
                    var moved = Math.Min(room, rest);
                    slot.AddAmount(moved);
                    rest -= moved;
                }
            }
        }

        return TryAddItemToNewSlot(inventory, entry with { Amount = rest }, null);
    }

    /// <summary>Fills the helmet slot, then empty hotbar and backpack slots. Returns what did not fit.</summary>
    public static int TryAddItemToNewSlot(Inventory inventory, ItemEntry entry, ItemData? data)
    {
        if (entry.Amount <= 0)
        {
            return 0;
        }

        var helmetSlot = inventory.helmetInventorySlot;
        if (helmetSlot.CanAccept(entry))
        {
            var (worn, wornData) = (helmetSlot.ItemEntry, helmetSlot.Data);
            entry = entry with { Amount = Fill(helmetSlot, entry, data) };
            FillEmptySlots(inventory, worn, wornData);
        }

        return FillEmptySlots(inventory, entry, data);
    }

    public static bool ContainsItem(Inventory inventory, ItemEntry entry)
    {
        var worn = inventory.helmetInventorySlot.ItemEntry;
        return inventory.GetItemsAmount(entry.Item) + (worn.Item == entry.Item ? worn.Amount : 0) >= entry.Amount;
    }

    /// <summary>Takes from the backpack, then the hotbar, never the helmet. What was found stays removed.</summary>
    public static bool TryRemoveItem(Inventory inventory, ItemEntry entry)
    {
        var wanted = entry.Amount;
        foreach (var slot in inventory.TakeOrder)
        {
            if (slot.ItemEntry.Item != entry.Item)
            {
                continue;
            }

            if (slot.ItemEntry.Amount > wanted)
            {
                slot.AddAmount(-wanted);
                return true;
            }

            wanted -= slot.ItemEntry.Amount;
            slot.RemoveItem();
            if (wanted == 0)
            {
                return true;
            }
        }

        return false;
    }

    private static int FillEmptySlots(Inventory inventory, ItemEntry entry, ItemData? data)
    {
        foreach (var slot in inventory.FillOrder)
        {
            if (entry.Amount > 0 && slot.ItemEntry.Item is null)
            {
                entry = entry with { Amount = Fill(slot, entry, data) };
            }
        }

        return entry.Amount;
    }

    /// <summary>Sets the slot to one stack, or to all of an item that does not stack, and returns the rest.</summary>
    private static int Fill(InventorySlot slot, ItemEntry entry, ItemData? data)
    {
        var room = entry.Item!.GetComponent<StackableItemComponent>()?.stackSize ?? entry.Amount;
        var amount = Math.Min(entry.Amount, room);
        slot.SetItemInstant(entry with { Amount = amount }, data);
        return entry.Amount - amount;
    }
}
