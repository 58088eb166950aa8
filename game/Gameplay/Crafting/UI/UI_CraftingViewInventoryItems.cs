/*
 * Gives the base class the recipes that CraftInventoryItem carries out. They are read when the
 * rows are made, by which time CraftingSystem must have replaced its empty starting list.
 */
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>The list of items that can be crafted.</summary>
public sealed class UI_CraftingViewInventoryItems(
    SimpleEvent onSystemsInitialized,
    Template<UI_CraftingItem<CraftableInventoryItemComponent>> row,
    SceneObject itemsParent)
    : UI_CraftingViewItems<CraftableInventoryItemComponent>(onSystemsInitialized, row, itemsParent)
{
    protected override IEnumerable<CraftableInventoryItemComponent> GetItems() =>
        CraftingSystem.Instance.CraftingInventoryItems;
}
