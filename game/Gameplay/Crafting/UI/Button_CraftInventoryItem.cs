/*
 * Takes the materials from the local player's inventory and adds the result at once, then logs the
 * craft.
 */
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Crafts its row's item.</summary>
public sealed class Button_CraftInventoryItem
    : Button_CraftItem<UI_CraftingInventoryItem, CraftableInventoryItemComponent>
{
    protected override void CraftItem()
    {
        CraftingSystem.Instance.CraftInventoryItem(Recipe, LocalInventory);
        LogCrafted();
    }
}
