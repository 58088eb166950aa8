namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Shows the viewed player's hotbar.</summary>
public sealed class UI_InventoryHotbar : UI_InventoryBase
{
    protected override InventoryComponent RowOf(Inventory inventory) => inventory.hotbar;
}
