/*
 * Fills its item view once, in OnStart, so the row must have its recipe by then; the amount shown
 * is 1.
 */
using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Shows the building of its row.</summary>
public sealed class UI_BuildingCraftSlot
    : ComponentGetter_T2<UI_ItemEntry, ComponentGetterInParent, UI_CraftingBuilding>
{
    protected override void OnStart() =>
        _component1.UpdateViewItemEntry(new ItemEntry(_component2.CraftingItem.Item, 1));
}
