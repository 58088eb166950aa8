using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>A row for one kind of recipe.</summary>
public abstract class UI_CraftingItem<T> : UI_CraftingItemBase
    where T : CraftableItemComponent
{
    public T CraftingItem { get; set; } = null!;

    public override CraftableItemComponent GetCraftingItem() => CraftingItem;
}
