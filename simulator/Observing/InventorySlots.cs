namespace Tolvane.Simulator.Observing;

/// <summary>Walks an inventory as one list.</summary>
internal static class InventorySlots
{
    public static InventorySlot[] AllSlots(this Inventory inventory) =>
        [.. inventory.hotbar.inventorySlots, .. inventory.backpack.inventorySlots, inventory.helmetInventorySlot];
}
