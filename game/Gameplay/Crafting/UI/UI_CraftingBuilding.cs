using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>The row of a building.</summary>
public sealed class UI_CraftingBuilding : UI_CraftingItem<CraftableBuildingComponent>;
