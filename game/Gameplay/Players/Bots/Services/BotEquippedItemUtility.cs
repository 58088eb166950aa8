using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Bots.Services;

/// <summary>Decides which item a bot should hold, by a score for weapons or one for gathering tools.</summary>
public static class BotEquippedItemUtility
{
    private static readonly Func<Item, float> WeaponScore = item =>
        item.GetComponent<WeaponItemComponent>() is { } weapon ? weapon.damage / weapon.cooldown : 0;

    /// <summary>
    /// Whether something scores higher than what is in hand, and its slot; no slot stands for bare fists.
    /// </summary>
    public static (bool change, InventorySlot? slot) ShouldChangeEquippedItem(BotBehavior bot, Func<Item, float> score)
    {
        var inventory = bot.PlayerData.PlayerInventory.Inventory;
        var fists = ItemsSystem.Instance.Fists;
        var hotbar = GetBestItemInSlots(inventory.hotbar.inventorySlots, score);
        var backpack = GetBestItemInSlots(inventory.backpack.inventorySlots, score);

        var best = backpack.score > hotbar.score ? backpack : hotbar;
        var slot = best.score > score(fists) ? best.slot : null;
        return IsItemAlreadyEquipped(bot, slot?.ItemEntry.Item ?? fists) ? (false, null) : (true, slot);
    }

    /// <summary>Scores damage per second.</summary>
    public static Func<Item, float> GetWeaponItemSortPredicate() => WeaponScore;

    /// <summary>Scores a tool for whatever object the variable holds at the moment of scoring.</summary>
    public static Func<Item, float> GetResourceCollectItemSortPredicate(SharedResourceMapBehavior currentResource) =>
        item => item.GetComponent<ResourceCollectItemComponent>() is { } tool
            && currentResource.Value?.Item.GetComponent<ResourceMapObjectComponent>() is { } resource
                ? GetMaxMultiplierForItem(tool, resource)
                : 0;

    public static bool IsItemAlreadyEquipped(BotBehavior bot, Item item) =>
        bot.PlayerItemHolder.CurrentItem.Item == item;

    private static (float score, InventorySlot? slot) GetBestItemInSlots(InventorySlot[] slots, Func<Item, float> score)
    {
        (float score, InventorySlot? slot) best = (0, null);
        foreach (var slot in slots)
        {
            if (slot.ItemEntry.Item is { } item && score(item) is var itemScore && itemScore > best.score)
            {
                best = (itemScore, slot);
            }
        }

        return best;
    }

    private static float GetMaxMultiplierForItem(ResourceCollectItemComponent tool, ResourceMapObjectComponent resource)
    {
        var largest = 0f;
        foreach (var entry in resource.collectItems)
        {
            if (tool.items.TryGetValue(entry.ItemKey, out var data) && data.multiplier > largest)
            {
                largest = data.multiplier;
            }
        }

        return largest;
    }
}
