using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>Converts entries, and serves the screens that show slots.</summary>
public static class InventoryUtility
{
    public static ItemEntry ToItemEntry(this IItemEntry entry) => new(entry.Item, entry.Amount);

    public static ItemEntry[] ToItemEntryArray(this IEnumerable<IItemEntry> entries) =>
        [.. entries.Select(ToItemEntry)];

    /// <summary>Binds each view to the slot of the same index.</summary>
    public static void SetSlots(UI_InventorySlot[] uiSlots, InventorySlot[] slots)
    {
        if (uiSlots.Length != slots.Length)
        {
            throw new ArgumentException("The size of the inventory slots does not match the number of ui slots");
        }

        for (var i = 0; i < slots.Length; i++)
        {
            uiSlots[i].InitializeSlot(slots[i]);
        }
    }

    public static bool IsBackpackOpen() => UIBehaviour.UIBehaviours[UIStateBase.UIStates["backpack"]].IsOpen;
}
