using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Tests.Support;

/// <summary>Lets a test aim, attack and count the wounds.</summary>
public static class FightExtensions
{
    public static WeaponItemComponent Weapon(this Item item) => item.RequireComponent<WeaponItemComponent>();

    public static ItemController InHand(this PlayerData player) =>
        player.PlayerControllerBase.PlayerItemHolder.CurrentItem;

    public static int HealthLost(this PlayerData player) => player.PlayerHealth.MaxHealth - player.PlayerHealth.Health;

    /// <summary>The durability that the slot's item has lost.</summary>
    public static int Wear(this InventorySlot slot) =>
        slot.ItemEntry.Item!.RequireComponent<DurabilityItemComponent>().durability
        - slot.GetData<DurabilityItemComponent, DurabilityItem>()!.currentDurability;

    public static int WearInHand(this PlayerData player) => player.Inventory().hotbar.equippedSlot!.Wear();

    public static PlayerData Facing(this PlayerData player, Vector2 direction)
    {
        player.PlayerControllerBase.Rotate(direction);
        return player;
    }

    public static void Hurt(this PlayerData player, int damage, PlayerData? attacker = null, Vector2? from = null) =>
        player.PlayerHealth.TakeDamage(damage, from, attacker);

    /// <summary>Waits for the held weapon to be ready, uses it once, and lets the blow or the arrow land.</summary>
    public static void Attack(this Match match, PlayerData attacker, double thenWait = 0.5)
    {
        match.Pass(attacker.InHand().Item.Weapon().cooldown + 0.05);
        attacker.PlayerControllerBase.Use();
        match.Pass(thenWait);
    }
}
