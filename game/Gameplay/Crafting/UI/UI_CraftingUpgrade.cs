using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>The row of an upgrade.</summary>
public sealed class UI_CraftingUpgrade : UI_CraftingItem<UpgradableItemComponent>;
