using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Takes the best-scoring item into the hand, by way of the hotbar if it lies in the backpack.</summary>
public abstract class ChangeEquippedItemBase : BotBehaviorAction
{
    private Func<Item, float> _sortItemsPredicate = null!;

    private Hotbar Hotbar => _botBehavior.PlayerData.PlayerInventory.Inventory.hotbar;

    protected abstract Func<Item, float> GetSortItemsPredicate();

    protected override void OnWake()
    {
        base.OnWake();
        _sortItemsPredicate = GetSortItemsPredicate();
    }

    protected override TaskResult OnTick()
    {
        CheckChangeEquippedItem();
        return TaskResult.Success;
    }

    private static bool IsBackpackSlot(InventorySlot slot) =>
        Array.IndexOf(slot.Inventory!.backpack.inventorySlots, slot) >= 0;

    private void CheckChangeEquippedItem()
    {
        var (change, slot) = BotEquippedItemUtility.ShouldChangeEquippedItem(_botBehavior, _sortItemsPredicate);
        if (change)
        {
            Hotbar.SetEquippedSlot(slot is not null && IsBackpackSlot(slot) ? MoveItemToHotbar(slot) : slot);
        }
    }

    private InventorySlot MoveItemToHotbar(InventorySlot slot)
    {
        var slots = Hotbar.inventorySlots;
        var target =
            Array.Find(slots, static other => other.ItemEntry.Item?.HasComponent<EquippableItemComponent>() != true)
            ?? slots[Rng.Range(0, slots.Length)];
        target.Swap(slot);
        return target;
    }
}
