/*
 * Fills its item view once, in OnStart, with the recipe's own amount, the same number that
 * CraftInventoryItem adds to the inventory.
 */
using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Shows what its row crafts, and how many.</summary>
public sealed class UI_InventoryItemCraftSlot
    : ComponentGetter_T2<UI_ItemEntry, ComponentGetterInParent, UI_CraftingInventoryItem>
{
    protected override void OnStart() =>
        _component1.UpdateViewItemEntry(new ItemEntry(_component2.CraftingItem.Item, _component2.CraftingItem.amount));
}
