/*
 * Narrows the full list of upgrade rows to those the viewed player can start from. While the
 * substate is active it listens both for a change of viewed player and for changes in that
 * player's inventory, and either leads to UpdateView. The rows are made by the base class; this
 * one only turns them on and off, without looking at materials or workbenches.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>The list of upgrades, which shows only those whose source the viewed player has.</summary>
public sealed class UI_CraftingUpgradesView(
    SimpleEvent onSystemsInitialized,
    Template<UI_CraftingItem<UpgradableItemComponent>> row,
    SceneObject itemsParent,
    Label noItemsToUpgradeText)
    : UI_CraftingViewItems<UpgradableItemComponent>(onSystemsInitialized, row, itemsParent),
    IUIBehaviourSubstateComponent
{
    private readonly Label _noItemsToUpgradeText = noItemsToUpgradeText;
    private Inventory? _inventory;

    public UIBehaviour_Substate UIBehaviourSubstate { get; set; } = null!;

    public void ActivateSubstate()
    {
        // The tab stays selected across a death, after which there is another inventory to follow.
        PlayerViewController.Instance.OnPlayerDataChanged += FollowViewedPlayer;
        FollowViewedPlayer();
    }

    public void DeactivateSubstate()
    {
        PlayerViewController.Instance.OnPlayerDataChanged -= FollowViewedPlayer;
        _inventory?.OnInventoryChanged -= UpdateView;
    }

    protected override IEnumerable<UpgradableItemComponent> GetItems() =>
        CraftingSystem.Instance.UpgradableInventoryItems;

    private void FollowViewedPlayer()
    {
        // The old inventory is let go before the field is replaced, as afterwards there would be
        // no reference left to unsubscribe from.
        _inventory?.OnInventoryChanged -= UpdateView;
        _inventory = PlayerViewController.Instance.CurrentPlayer?.PlayerInventory.Inventory;
        _inventory?.OnInventoryChanged += UpdateView;
        UpdateView();
    }

    private void UpdateView()
    {
        foreach (var upgrade in _instantiatedItems)
        {
            var source = new ItemEntry(upgrade.CraftingItem.UpgradableFrom, 1);
            upgrade.Object.Active = _inventory?.ContainsItem(source) == true;
        }

        // Reads the flags set just above: with three rows and one source held the text is hidden;
        // with no source held, no viewed player or no rows it is shown.
        _noItemsToUpgradeText.Object.Active = !_instantiatedItems.Exists(upgrade => upgrade.Object.Active);
    }
}
