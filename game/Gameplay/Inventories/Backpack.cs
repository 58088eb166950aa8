namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>The slots that are only seen when the backpack is open.</summary>
public sealed class Backpack(Inventory inventory) : InventoryComponent(inventory, Capacity)
{
    public const int Capacity = 12;
}
