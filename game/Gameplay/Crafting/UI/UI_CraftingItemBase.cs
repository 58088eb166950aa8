using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>One row of the crafting screen.</summary>
public abstract class UI_CraftingItemBase : Component
{
    public abstract CraftableItemComponent GetCraftingItem();
}
