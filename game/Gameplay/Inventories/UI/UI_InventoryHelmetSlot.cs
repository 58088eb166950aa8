/*
 * Binds a single slot view to the helmet slot when an inventory is viewed, and otherwise leaves
 * the view's binding as it is.
 */
using Tolvane.Game.Gameplay.Players.UI;

namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Shows the viewed player's helmet slot.</summary>
public sealed class UI_InventoryHelmetSlot(UI_InventorySlot uiHelmetSlot) : UI_PlayerViewBase
{
    private readonly UI_InventorySlot _uiHelmetSlot = uiHelmetSlot;

    protected override void InitializeUI()
    {
        if (ViewedInventory is { } inventory)
        {
            _uiHelmetSlot.InitializeSlot(inventory.helmetInventorySlot);
        }
    }
}
