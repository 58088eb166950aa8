/*
 * Hands the row's recipe to LocalPlayerBuildingSystem to begin a placement; no materials are taken
 * until that placement is confirmed.
 */
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Starts placing its row's building.</summary>
public sealed class Button_CraftBuilding : Button_CraftItem<UI_CraftingBuilding, CraftableBuildingComponent>
{
    protected override void CraftItem() => LocalPlayerBuildingSystem.Instance.StartBuild(Recipe);
}
