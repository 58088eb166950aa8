/*
 * Gives the base class the building recipes, read from CraftingSystem only when the rows are made,
 * since the list is empty before that system initializes.
 */
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>The list of buildings.</summary>
public sealed class UI_CraftingViewBuildings(
    SimpleEvent onSystemsInitialized,
    Template<UI_CraftingItem<CraftableBuildingComponent>> row,
    SceneObject itemsParent)
    : UI_CraftingViewItems<CraftableBuildingComponent>(onSystemsInitialized, row, itemsParent)
{
    protected override IEnumerable<CraftableBuildingComponent> GetItems() => CraftingSystem.Instance.CraftingBuildings;
}
