/*
 * Adds equipping to the plain slot view by listening to the hotbar of the current player. Binding
 * needs a current player, and clearing ends the subscription.
 */
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>A slot view of the hotbar: it equips on a click, and is outlined while equipped.</summary>
public sealed class UI_HotbarSlot(Image icon, Label amount, DurabilityBar durabilityBar, SceneObject outline)
    : UI_InventorySlot(icon, amount, durabilityBar)
{
    private readonly SceneObject _outline = outline;
    private Inventory? _inventory;

    public override void InitializeSlot(InventorySlot slot)
    {
        // The base call runs ClearSlot, which must drop the old hotbar's handler before the field
        // below is overwritten.
        base.InitializeSlot(slot);
        // Kept so that ClearSlot unsubscribes from this same inventory even if the current player
        // has changed.
        _inventory = PlayerViewController.Instance.CurrentPlayer!.PlayerInventory.Inventory;
        _inventory.hotbar.OnEquippedSlotChanged += UpdateOutline;
        UpdateOutline();
    }

    public override void ClearSlot()
    {
        base.ClearSlot();
        _inventory?.hotbar.OnEquippedSlotChanged -= UpdateOutline;
        _inventory = null;
    }

    public void OnClick() => _inventory?.hotbar.ToggleEquip(InventorySlot!);

    private void UpdateOutline() => _outline.Active = _inventory?.hotbar.equippedSlot == InventorySlot;
}
