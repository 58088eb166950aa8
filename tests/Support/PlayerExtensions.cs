/*
 * Turns item keys into items through Match.Item and works on the player's own inventory; the
 * methods that give items return the player, so calls can be chained.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Tests.Support;

/// <summary>Lets a test speak of a player in item keys.</summary>
public static class PlayerExtensions
{
    public static Inventory Inventory(this PlayerData player) => player.PlayerInventory.Inventory;

    public static int Count(this PlayerData player, string key) => player.Inventory().GetItemsAmount(Match.Item(key));

    public static PlayerData Given(this PlayerData player, string key, int amount = 1)
    {
        player.Inventory().AddItem(new ItemEntry(Match.Item(key), amount));
        return player;
    }

    public static PlayerData Holding(this PlayerData player, string key, int amount = 1)
    {
        var hotbar = player.Given(key, amount).Inventory().hotbar;
        // Takes the first hotbar slot with this key, and throws if the item did not land in the
        // hotbar.
        hotbar.SetEquippedSlot(hotbar.inventorySlots.First(slot => slot.ItemEntry.Item?.key == key));
        return player;
    }

    /// <summary>
    /// Works through ordinary damage, so it relies on 100,000 being more than the player can
    /// survive.
    /// </summary>
    public static void Kill(this PlayerData player, PlayerData? killer = null) =>
        player.PlayerHealth.TakeDamage(100_000, null, killer);
}
