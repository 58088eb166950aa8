using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Buildings.Furnace;

/// <summary>The furnace's slot for things that can be smelted.</summary>
public sealed class MaterialFurnaceSlot : FilteredInventorySlot
{
    public override bool CanAccept(ItemEntry entry) =>
        base.CanAccept(entry) || entry.Item!.HasComponent<SmeltableItemComponent>();
}
