using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>The behaviour of whatever a player holds.</summary>
public abstract class ItemController : Component
{
    public Item Item { get; set; } = null!;

    /// <summary>The player who holds it.</summary>
    public PlayerData PlayerData { get; set; } = null!;

    protected Inventory Inventory => PlayerData.PlayerInventory.Inventory;

    public void SetItem(Item item) => Item = item;

    [Uncalled("An editor operation.")]
    public void SetPlayer(PlayerData playerData) => PlayerData = playerData;

    /// <summary>Called in every frame while the attack is held.</summary>
    public abstract void Use();

    /// <summary>Called once when the attack is released.</summary>
    public virtual void StopUse()
    {
    }

    /// <summary>Wears the equipped slot; bare fists have none.</summary>
    public void TrySubtractDurability(int amount)
    {
        if (Inventory.hotbar.equippedSlot is { } slot)
        {
            DurabilityItemComponent.TrySubtractDurability(slot, amount);
        }
    }
}
