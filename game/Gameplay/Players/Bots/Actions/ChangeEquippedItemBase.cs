/*
 * Equips whichever slot BotEquippedItemUtility proposes, scored by a predicate that the subclass
 * supplies. The predicate is fetched once in OnPlan, while ScoredFor is asked on each tick, so
 * anything that varies between trees belongs in ScoredFor. The task succeeds in one tick whether
 * or not the hand changed.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Takes the best-scoring item into the hand, by way of the hotbar if it lies in the backpack.</summary>
public abstract class ChangeEquippedItemBase : BotBehaviorAction
{
    private Func<Item, ResourceMapObjectComponent?, float> _sortItemsPredicate = null!;

    protected abstract Func<Item, ResourceMapObjectComponent?, float> GetSortItemsPredicate();

    /// <summary>The resource object that tools are scored for in this tree, if any.</summary>
    protected virtual HittableMapObjectBehaviour? ScoredFor(BehaviourTree tree) => null;

    protected override void OnPlan(TreePlan plan) => _sortItemsPredicate = GetSortItemsPredicate();

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        CheckChangeEquippedItem(tree);
        return TaskResult.Success;
    }

    /// <summary>
    /// Searches the backpack of the slot's own inventory, so the slot must belong to one.
    /// </summary>
    private static bool IsBackpackSlot(InventorySlot slot) =>
        Array.IndexOf(slot.Inventory!.backpack.inventorySlots, slot) >= 0;

    private static InventorySlot MoveItemToHotbar(Hotbar hotbar, InventorySlot slot)
    {
        var slots = hotbar.inventorySlots;
        // An empty slot counts as a match, because a null item yields null, which is not true.
        // Only when each hotbar slot holds something equippable is a random one given up.
        var target =
            Array.Find(slots, static other => other.ItemEntry.Item?.HasComponent<EquippableItemComponent>() != true)
            ?? slots[Rng.Range(0, slots.Length)];
        // What lay in the target goes to the backpack slot, so nothing is dropped. From here the
        // item is in target, which is why that slot is returned.
        target.Swap(slot);
        return target;
    }

    private void CheckChangeEquippedItem(BehaviourTree tree)
    {
        var bot = Bot(tree);
        var (change, slot) = BotEquippedItemUtility.ShouldChangeEquippedItem(bot, _sortItemsPredicate, ScoredFor(tree));
        if (change)
        {
            var hotbar = bot.PlayerData.PlayerInventory.Inventory.hotbar;
            // A null slot is passed on as it is when a change is due; a hotbar slot needs no move.
            hotbar.SetEquippedSlot(slot is not null && IsBackpackSlot(slot) ? MoveItemToHotbar(hotbar, slot) : slot);
        }
    }
}
