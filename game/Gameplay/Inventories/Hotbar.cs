using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>The slots that are always at hand, of which one may be equipped.</summary>
public sealed class Hotbar(Inventory inventory) : InventoryComponent(inventory, Capacity)
{
    public const int Capacity = 6;

    public InventorySlot? equippedSlot;

    // Bots change hands many times a minute, so the handler that unequips is made once.
    private Action? _unequip;

    public event Action? OnEquippedSlotChanged;

    /// <summary>Equips the slot, or puts it away if it is equipped. Items that cannot be held are ignored.</summary>
    public void ToggleEquip(InventorySlot slot)
    {
        if (slot.ItemEntry.Item?.HasComponent<EquippableItemComponent>() == true)
        {
            SetEquippedSlot(slot == equippedSlot ? null : slot);
        }
    }

    /// <summary>Equips a slot, or none. Any change of the slot's item or amount unequips it again.</summary>
    public void SetEquippedSlot(InventorySlot? slot)
    {
        _unequip ??= Unequip;
        equippedSlot?.OnInventorySlotDataChanged -= _unequip;
        slot?.OnInventorySlotDataChanged += _unequip;
        equippedSlot = slot;
        OnEquippedSlotChanged.Fire();
    }

    [Uncalled("An editor operation: equips a slot by its place.")]
    public void SetEquippedSlot(int index) => SetEquippedSlot(inventorySlots[index]);

    private void Unequip() => SetEquippedSlot(null);
}
