/*
 * Widens what the base slot accepts by items with a fuel component; the item is examined only when
 * the base class has refused the entry.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Buildings.Furnace;

/// <summary>The furnace's slot for things that burn.</summary>
public sealed class FuelFurnaceSlot : FilteredInventorySlot
{
    public override bool CanAccept(ItemEntry entry) =>
        base.CanAccept(entry) || entry.Item!.HasComponent<FuelItemComponent>();
}
