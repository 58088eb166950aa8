using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>What one player carries: a hotbar, a backpack and a helmet slot. Lack of room is no failure.</summary>
public sealed class Inventory
{
    public readonly Hotbar hotbar;
    public readonly Backpack backpack;
    public readonly HelmetInventorySlot helmetInventorySlot;

    public Inventory()
    {
        hotbar = new Hotbar(this);
        backpack = new Backpack(this);
        helmetInventorySlot = new HelmetInventorySlot(this);
        FillOrder = [.. hotbar.inventorySlots, .. backpack.inventorySlots];
        TakeOrder = [.. backpack.inventorySlots, .. hotbar.inventorySlots];
    }

    public event Action? OnInventoryChanged;

    /// <summary>Reports the entry as it was offered, whether or not all of it fitted.</summary>
    public event Action<ItemEntry, AddItemsType>? OnItemsAdded;

    /// <summary>The hotbar's slots and then the backpack's.</summary>
    internal InventorySlot[] FillOrder { get; }

    /// <summary>The backpack's slots and then the hotbar's.</summary>
    internal InventorySlot[] TakeOrder { get; }

    /// <summary>Adds what fits and returns the amount that did not.</summary>
    public int AddItem(ItemEntry entry)
    {
        var rest = InventoryHelper.TryAddItem(this, entry);
        NotifyChanged();
        return rest;
    }

    /// <summary>Adds for a reason that listeners hear of. What does not fit is lost.</summary>
    public void AddItem(ItemEntry entry, AddItemsType addItemsType)
    {
        InventoryHelper.TryAddItem(this, entry);
        OnItemsAdded.Fire(entry, addItemsType);
        NotifyChanged();
    }

    public int TryAddItemToNewSlot(ItemEntry entry, ItemData? data) =>
        InventoryHelper.TryAddItemToNewSlot(this, entry, data);

    /// <summary>Whether the amount is there, counting the worn helmet.</summary>
    public bool ContainsItem(ItemEntry entry) => InventoryHelper.ContainsItem(this, entry);

    /// <summary>Tests each entry on its own, so two entries of one item are not added together.</summary>
    public bool ContainsItems(ItemEntry[] entries) => Array.TrueForAll(entries, ContainsItem);

    /// <summary>The amount in the hotbar and the backpack; the worn helmet is not counted.</summary>
    public int GetItemsAmount(Item? item)
    {
        var amount = 0;
        foreach (var slot in TakeOrder)
        {
            amount += slot.ItemEntry.Item == item ? slot.ItemEntry.Amount : 0;
        }

        return amount;
    }

    public bool HasEmptySlot() => Array.Exists(TakeOrder, slot => slot.ItemEntry.Item is null);

    /// <summary>Removes as much of the entry as there is, and tells whether that was all of it.</summary>
    public bool RemoveItem(ItemEntry entry)
    {
        var removedAll = InventoryHelper.TryRemoveItem(this, entry);
        NotifyChanged();
        return removedAll;
    }

    public void RemoveItems(IEnumerable<ItemEntry> entries)
    {
        foreach (var entry in entries)
        {
            InventoryHelper.TryRemoveItem(this, entry);
        }

        NotifyChanged();
    }

    public void RemoveItemFromSlot(InventorySlot slot) => SetItemToSlot(slot, default, null);

    public void SetItemToSlot(InventorySlot slot, ItemEntry entry, ItemData? data)
    {
        slot.SetItemInstant(entry, data);
        NotifyChanged();
    }

    /// <summary>Empties the hotbar and the backpack; the helmet stays on.</summary>
    public void Clear()
    {
        hotbar.ClearItems();
        backpack.ClearItems();
    }

    internal void NotifyChanged() => OnInventoryChanged.Fire();
}
