/*
 * Turns the current item into a list of required items: the recipe's full amounts go in first,
 * then UpdateRequiredItemsAmount takes off what the inventory holds.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Bots.Goals;

/// <summary>A goal whose required items are the recipe of its current item.</summary>
public abstract class BotCraftingControllerBase : BotResourcesController
{
    public void SetCurrentItem(ItemEntry item)
    {
        _currentItem = item;
        SetRequiredItems();
    }

    public void SetRequiredItems()
    {
        ClearRequiredItems();
        if (_currentItem.Item is not { } item)
        {
            // The list stays empty, so HasRequiredResources is true with nothing planned; CanCraft
            // therefore tests the item too.
            return;
        }

        foreach (var entry in RecipeOf(item).RequiredItems)
        {
            AddRequiredItem(entry, entry.Amount);
        }

        UpdateRequiredItemsAmount();
    }

    protected static CraftableItemComponent RecipeOf(Item item) => item.RequireComponent<CraftableItemComponent>();
}
