using Tolvane.Game.Gameplay.Inventories.UI;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Shows the item that its row's upgrade uses up.</summary>
public sealed class UI_InventoryItemUpgradeFromSlot
    : ComponentGetter_T2<UI_ItemEntry, ComponentGetterInParent, UI_CraftingUpgrade>
{
    protected override void OnStart() =>
        _component1.UpdateViewItemEntry(new ItemEntry(_component2.CraftingItem.UpgradableFrom, 1));
}
