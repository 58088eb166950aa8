/*
 * Creates its slots once with the inventory as their owner, so that emptying one through
 * RemoveItem also raises that inventory's change event, once per filled slot.
 */
namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>A fixed row of slots within an inventory.</summary>
public abstract class InventoryComponent(Inventory inventory, int capacity)
{
    public readonly InventorySlot[] inventorySlots =
        [.. Enumerable.Range(0, capacity).Select(_ => new InventorySlot(inventory))];

    public void ClearItems()
    {
        foreach (var slot in inventorySlots.Where(slot => slot.ItemEntry.Item is not null))
        {
            slot.RemoveItem();
        }
    }
}
