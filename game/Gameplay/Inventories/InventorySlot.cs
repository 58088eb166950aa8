using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>A place for one stack, in a player's inventory or on its own in a chest, furnace or bag.</summary>
public class InventorySlot(Inventory? inventory = null)
{
    private ItemEntry _itemEntry;
    private ItemData? _itemData;

    /// <summary>Raised whenever the item, the amount or the instance data is set.</summary>
    public event Action? OnInventorySlotDataChanged;

    /// <summary>Raised when the item wears.</summary>
    public event Action? OnItemDataChanged;

    public Inventory? Inventory { get; } = inventory;

    public ItemEntry ItemEntry => _itemEntry;

    public ItemData? Data => _itemData;

    public bool IsEmpty() => _itemEntry.Amount == 0;

    /// <summary>What this slot keeps for one component of its item, or none.</summary>
    public TData? GetData<TComponent, TData>()
        where TComponent : ItemComponentWithData<TData>
        where TData : ItemDataEntry => _itemData?.Find(typeof(TComponent)) as TData;

    /// <summary>Sets the contents and lets the owning inventory announce it. Without data the item is as new.</summary>
    public void SetItem(ItemEntry entry, ItemData? data = null)
    {
        if (Inventory is null)
        {
            SetItemInstant(entry, data);
        }
        else
        {
            Inventory.SetItemToSlot(this, entry, data);
        }
    }

    /// <summary>Sets the contents, raising only the slot's own event.</summary>
    public void SetItemInstant(ItemEntry entry, ItemData? data = null)
    {
        _itemEntry = entry;
        _itemData = data ?? entry.Item?.NewData();
        OnInventorySlotDataChanged.Fire();
    }

    public void RemoveItem()
    {
        if (Inventory is null)
        {
            SetItemInstant(default);
        }
        else
        {
            Inventory.RemoveItemFromSlot(this);
        }
    }

    public void AddAmount(int amount) => SetItemInstant(_itemEntry.WithAddedAmount(amount), _itemData);

    /// <summary>Takes what was dragged here: partial stacks of one item merge, anything else swaps.</summary>
    public virtual void Drop(InventorySlot source)
    {
        if (source is FilteredInventorySlot filtered && !filtered.CanAccept(_itemEntry))
        {
            return;
        }

        var dropped = source.ItemEntry;
        if (source != this
            && dropped.Item == _itemEntry.Item
            && dropped.Item?.GetComponent<StackableItemComponent>() is { stackSize: var stackSize }
            && dropped.Amount != stackSize
            && _itemEntry.Amount != stackSize)
        {
            var moved = Math.Min(stackSize - _itemEntry.Amount, dropped.Amount);
            source.SetItem(dropped.WithAddedAmount(-moved), _itemData);
            SetItem(_itemEntry.WithAddedAmount(moved), _itemData);
        }
        else
        {
            Swap(source);
        }
    }

    public void Swap(InventorySlot other)
    {
        var (entry, data) = (_itemEntry, _itemData);
        SetItem(other._itemEntry, other._itemData);
        other.SetItem(entry, data);
    }

    /// <summary>Moves the larger half of the stack into a new slot of the owning inventory, if there is room.</summary>
    public void Split()
    {
        if (Inventory is null || _itemEntry.Item is null || _itemEntry.Amount == 1 || !Inventory.HasEmptySlot())
        {
            return;
        }

        var half = (_itemEntry.Amount + 1) / 2;
        Inventory.TryAddItemToNewSlot(_itemEntry with { Amount = half }, null);
        AddAmount(-half);
    }

    /// <summary>Throws the contents onto the ground in front of a player.</summary>
    public void Throw(PlayerData playerData)
    {
        if (!IsEmpty())
        {
            playerData.PlayerInventory.ThrowItem(this);
            RemoveItem();
        }
    }

    public void ItemDataChanged() => OnItemDataChanged.Fire();
}
