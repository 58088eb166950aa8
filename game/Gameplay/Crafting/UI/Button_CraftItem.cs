/*
 * Follows the viewed player's inventory from Activate to Deactivate and enables the button only
 * while it covers the recipe's cost. A click goes through OnButtonClick, which lets CraftItem run
 * only when there is a local player; subclasses decide there what crafting means.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>The button of a row, which can be used while the viewed player has the materials.</summary>
public abstract class Button_CraftItem<T, TRecipe>
    : ButtonElement_GetterT1<ComponentGetterInParent, T>, IUIBehaviourComponent
    where T : UI_CraftingItem<TRecipe>
    where TRecipe : CraftableItemComponent
{
    /// <summary>
    /// Kept from Activate, so that Deactivate unsubscribes from the same inventory even if the
    /// viewed player has changed since.
    /// </summary>
    private Inventory? _viewedInventory;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    protected TRecipe Recipe => _component2.CraftingItem;

    /// <summary>
    /// Needs a local player, which OnButtonClick makes sure of before it calls CraftItem.
    /// </summary>
    protected static Inventory LocalInventory => LocalPlayerData.Instance.PlayerData!.PlayerInventory.Inventory;

    public void Activate()
    {
        _viewedInventory = PlayerViewController.Instance.CurrentPlayer?.PlayerInventory.Inventory;
        _viewedInventory?.OnInventoryChanged += UpdateView;
        UpdateView();
    }

    public void Deactivate() => _viewedInventory?.OnInventoryChanged -= UpdateView;

    public override void OnButtonClick()
    {
        // A spectator sees the buttons of a bot, but has nobody to craft for.
        if (LocalPlayerData.Instance.PlayerData is not null)
        {
            CraftItem();
        }
    }

    protected abstract void CraftItem();

    protected void LogCrafted() =>
        AnalyticsSystem.Instance.LogEvent("craft_inventory_item", ("item_name", Recipe.Item.key));

    /// <summary>
    /// With no viewed player there is no inventory to test, and the button is disabled.
    /// </summary>
    private void UpdateView() => _component1.Interactable =
        _viewedInventory is not null && CraftingSystem.Instance.CanCraftItem(Recipe, _viewedInventory);
}
