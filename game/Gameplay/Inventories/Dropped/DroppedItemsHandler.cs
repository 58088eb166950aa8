/*
 * Creates pickups and bags from templates under one shared parent object. Each gets loose slots of
 * its own, filled from an entry or copied from the caller's slots, so the caller can empty its
 * slots afterwards without emptying what lies on the ground.
 */
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Inventories.Dropped;

/// <summary>Puts pickups and bags on the ground.</summary>
public sealed class DroppedItemsHandler(
    Template<DroppedItem> droppedItemTemplate,
    Template<DroppedInventory> droppedInventoryTemplate) : AssetSingleton<DroppedItemsHandler>
{
    private readonly Template<DroppedItem> _droppedItemTemplate = droppedItemTemplate;
    private readonly Template<DroppedInventory> _droppedInventoryTemplate = droppedInventoryTemplate;
    private SceneObject? _droppedItemsParent;

    /// <summary>
    /// Made on first use and kept; a new one is spawned whenever OrNone yields nothing for the
    /// stored one.
    /// </summary>
    private SceneObject Parent =>
        _droppedItemsParent = _droppedItemsParent.OrNone() ?? new SceneObject("DroppedItemsParent").Spawn();

    public void DropItem(ItemEntry entry, Vector2 position)
    {
        if (entry.Amount != 0)
        {
            // Null data makes the slot ask the item for new data, so an item dropped this way is
            // as new.
            _droppedItemTemplate.Create(position, Parent).SetItem(LooseSlot(entry, null));
        }
    }

    /// <summary>Throws a copy of the slot's contents; emptying the slot is up to the caller.</summary>
    public void ThrowItem(InventorySlot slot, Vector2 playerPosition, Vector2 direction)
    {
        if (!slot.IsEmpty())
        {
            _droppedItemTemplate.Create(playerPosition, Parent).InitializeThrow(Copy(slot), playerPosition, direction);
        }
    }

    /// <summary>Drops a bag with copies of those slots that hold something.</summary>
    public void DropInventory(IEnumerable<InventorySlot> slots, Vector2 position)
    {
        // Empty slots are left out and the order is kept: 12 slots of which 3 are filled give a
        // bag of 3.
        InventorySlot[] copies = [.. slots.Where(slot => !slot.IsEmpty()).Select(Copy)];
        if (copies.Length > 0)
        {
            _droppedInventoryTemplate.Create(position, Parent).Initialize(copies);
        }
    }

    private static InventorySlot Copy(InventorySlot slot) => LooseSlot(slot.ItemEntry, slot.Data);

    private static InventorySlot LooseSlot(ItemEntry entry, ItemData? data)
    {
        // A slot without an inventory sets its contents directly, so no inventory reports a
        // change.
        var slot = new InventorySlot();
        slot.SetItem(entry, data);
        return slot;
    }
}
