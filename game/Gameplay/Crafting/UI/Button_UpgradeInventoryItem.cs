/*
 * Swaps the materials and one of the source item for the upgraded item, then logs it as a craft.
 */
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Carries out its row's upgrade.</summary>
public sealed class Button_UpgradeInventoryItem : Button_CraftItem<UI_CraftingUpgrade, UpgradableItemComponent>
{
    protected override void CraftItem()
    {
        CraftingSystem.Instance.UpgradeInventoryItem(Recipe, LocalInventory);
        LogCrafted();
    }
}
