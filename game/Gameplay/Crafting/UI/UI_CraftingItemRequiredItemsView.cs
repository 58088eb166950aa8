/*
 * Creates the cost views once, in OnStart, under requiredItemsParent and in the order of the
 * recipe's requiredItems. The row must have its recipe by then, and a recipe with no required
 * items adds no views.
 */
using Tolvane.Game.Gameplay.Inventories.UI;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Shows the cost of its row's recipe, one view for each entry.</summary>
public sealed class UI_CraftingItemRequiredItemsView(
    Template<UI_ItemEntry> uiItemEntryTemplate, SceneObject requiredItemsParent)
    : ComponentGetter<ComponentGetterInParent, UI_CraftingItemBase>
{
    private readonly Template<UI_ItemEntry> _uiItemEntryTemplate = uiItemEntryTemplate;
    private readonly SceneObject _requiredItemsParent = requiredItemsParent;
    private readonly List<UI_ItemEntry> _uiItemEntries = [];

    protected override void OnStart()
    {
        foreach (var entry in _component.GetCraftingItem().requiredItems)
        {
            _uiItemEntries.Add(_uiItemEntryTemplate.Create(_requiredItemsParent));
            _uiItemEntries[^1].UpdateViewItemEntry(entry);
        }
    }
}
