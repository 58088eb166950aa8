using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Players.Bots.Services;

/// <summary>Decides which item a bot should hold, by a score for weapons or one for gathering tools.</summary>
public static class BotEquippedItemUtility
{
    private static readonly Func<Item, ResourceMapObjectComponent?, float> WeaponScore = (item, _) =>
        item.GetComponent<WeaponItemComponent>() is { } weapon ? weapon.damage / weapon.cooldown : 0;

    private static readonly Func<Item, ResourceMapObjectComponent?, float> ToolScore = (item, resource) =>
        resource is not null && item.GetComponent<ResourceCollectItemComponent>() is { } tool
            ? GetMaxMultiplierForItem(tool, resource)
            : 0;

    /// <summary>
    /// Whether something scores higher than what is in hand, and its slot; no slot stands for bare fists.
    /// </summary>
    /// <param name="bot">Whose inventory to look through.</param>
    /// <param name="score">Scores an item for what the resource object yields.</param>
    /// <param name="resourceObject">What a tool is scored for, if anything.</param>
    public static (bool change, InventorySlot? slot) ShouldChangeEquippedItem(
        BotBehavior bot,
        Func<Item, ResourceMapObjectComponent?, float> score,
        HittableMapObjectBehaviour? resourceObject)
    {
        // Every item is scored for the same resource, which is looked up once for them all.
        var resource = resourceObject?.Item.GetComponent<ResourceMapObjectComponent>();
        var inventory = bot.PlayerData.PlayerInventory.Inventory;
        var fists = ItemsSystem.Instance.Fists;
        var hotbar = GetBestItemInSlots(inventory.hotbar.inventorySlots, score, resource);
        var backpack = GetBestItemInSlots(inventory.backpack.inventorySlots, score, resource);

        var best = backpack.score > hotbar.score ? backpack : hotbar;
        var slot = best.score > score(fists, resource) ? best.slot : null;
        return IsItemAlreadyEquipped(bot, slot?.ItemEntry.Item ?? fists) ? (false, null) : (true, slot);
    }

    /// <summary>Scores damage per second, whatever the resource object.</summary>
    public static Func<Item, ResourceMapObjectComponent?, float> GetWeaponItemSortPredicate() => WeaponScore;

    /// <summary>Scores a tool by its best multiplier for what the resource object yields, if there is one.</summary>
    public static Func<Item, ResourceMapObjectComponent?, float> GetResourceCollectItemSortPredicate() => ToolScore;

    public static bool IsItemAlreadyEquipped(BotBehavior bot, Item item) =>
        bot.PlayerItemHolder.CurrentItem.Item == item;

    private static (float score, InventorySlot? slot) GetBestItemInSlots(
        InventorySlot[] slots,
        Func<Item, ResourceMapObjectComponent?, float> score,
        ResourceMapObjectComponent? resource)
    {
        (float score, InventorySlot? slot) best = (0, null);
        foreach (var slot in slots)
        {
            if (slot.ItemEntry.Item is { } item
                && score(item, resource) is var itemScore
                && itemScore > best.score)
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
