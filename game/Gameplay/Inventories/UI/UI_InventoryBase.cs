using Tolvane.Game.Gameplay.Players.UI;

namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Binds the slot views under it to one row of the viewed player's inventory.</summary>
public abstract class UI_InventoryBase : UI_PlayerViewBase
{
    private UI_InventorySlot[] _uiSlots = [];

    protected override void OnWake()
    {
        _uiSlots = Object.GetAllInChildren<UI_InventorySlot>();
        base.OnWake();
    }

    protected override void InitializeUI()
    {
        if (ViewedInventory is { } inventory)
        {
            InventoryUtility.SetSlots(_uiSlots, RowOf(inventory).inventorySlots);
        }
    }

    protected abstract InventoryComponent RowOf(Inventory inventory);
}
