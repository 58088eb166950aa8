namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Shows the name of its row's item.</summary>
public sealed class UI_CraftingItemName : ComponentGetter_T2<Label, ComponentGetterInParent, UI_CraftingItemBase>
{
    protected override void OnStart() => _component1.Text = _component2.GetCraftingItem().Item.itemName ?? string.Empty;
}
