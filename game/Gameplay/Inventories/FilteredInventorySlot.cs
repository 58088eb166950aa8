using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>A slot that takes only certain items.</summary>
public abstract class FilteredInventorySlot(Inventory? inventory = null) : InventorySlot(inventory)
{
    public override void Drop(InventorySlot source)
    {
        if (CanAccept(source.ItemEntry))
        {
            base.Drop(source);
        }
    }

    /// <summary>Every filter accepts the empty entry and more of what the slot holds.</summary>
    public virtual bool CanAccept(ItemEntry entry) => entry.Item is null || entry.Item == ItemEntry.Item;
}
