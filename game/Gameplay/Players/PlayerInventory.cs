/*
 * Creates one Inventory when the component wakes and gives that same instance to its readers from
 * then on. While the component is enabled, the player's death clears it. Thrown slots go to
 * DroppedItemsHandler together with the player's position and forward direction.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Inventories.Dropped;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>Owns a player's inventory, and empties it when the player dies.</summary>
public sealed class PlayerInventory : ComponentGetter_T2<PlayerControllerBase, PlayerHealth>
{
    private Inventory _inventory = null!;

    public Inventory Inventory => _inventory;

    public void ThrowItem(InventorySlot slot) =>
        DroppedItemsHandler.Instance.ThrowItem(slot, Object.Position, _component1.Forward);

    public void DebugAddItem(SerializableItemEntry entry) =>
        Log.Info(_inventory.AddItem(entry.ToItemEntry()).ToString());

    public void DebugCheckHasItem(SerializableItemEntry entry) =>
        Log.Info(_inventory.ContainsItem(entry.ToItemEntry()).ToString());

    public void DebugRemoveItem(SerializableItemEntry entry) =>
        Log.Info(_inventory.RemoveItem(entry.ToItemEntry()).ToString());

    protected override void OnWake()
    {
        base.OnWake();
        _inventory = new Inventory();
    }

    /// <summary>
    /// The handler is bound to the instance held now, so OnWake must have run before, and
    /// OnDisabled can take it off again because _inventory is not replaced in between.
    /// </summary>
    protected override void OnEnabled() => _component2.OnPlayerDied += _inventory.Clear;

    protected override void OnDisabled() => _component2.OnPlayerDied -= _inventory.Clear;
}
