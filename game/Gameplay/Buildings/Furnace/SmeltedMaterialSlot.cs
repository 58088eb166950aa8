using Tolvane.Game.Gameplay.Inventories;

namespace Tolvane.Game.Gameplay.Buildings.Furnace;

/// <summary>The furnace's output, into which nothing can be dropped.</summary>
public sealed class SmeltedMaterialSlot : FilteredInventorySlot
{
    public override void Drop(InventorySlot source)
    {
    }
}
