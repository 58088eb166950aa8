namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Shows the viewed player's backpack.</summary>
public sealed class UI_InventoryBackpack : UI_InventoryBase
{
    protected override InventoryComponent RowOf(Inventory inventory) => inventory.backpack;
}
