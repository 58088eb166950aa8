/*
 * Builds three recipe lists from the item catalogue at initialization, which the crafting screen
 * turns into rows. The craft buttons use CanCraftItem to decide whether they can be pressed, then
 * call a transaction that swaps materials for the result in the inventory passed in. Buildings are
 * only listed here, as their cost is taken by LocalPlayerBuildingSystem.
 */
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting;

/// <summary>Lists the recipes and carries them out. The transactions test nothing: their callers do.</summary>
public sealed class CraftingSystem : SystemBase<CraftingSystem>
{
    public IReadOnlyList<CraftableInventoryItemComponent> CraftingInventoryItems { get; private set; } = [];

    public IReadOnlyList<CraftableBuildingComponent> CraftingBuildings { get; private set; } = [];

    public IReadOnlyList<UpgradableItemComponent> UpgradableInventoryItems { get; private set; } = [];

    /// <summary>Whether the materials are there; a workbench is not asked for here.</summary>
    public bool CanCraftItem(CraftableItemComponent recipe, Inventory inventory) =>
        inventory.ContainsItems(recipe.RequiredItems);

    public void CraftInventoryItem(CraftableInventoryItemComponent recipe, Inventory inventory)
    {
        inventory.RemoveItems(recipe.RequiredItems);
        inventory.AddItem(new ItemEntry(recipe.Item, recipe.amount));
    }

    public void UpgradeInventoryItem(UpgradableItemComponent recipe, Inventory inventory)
    {
        inventory.RemoveItems(recipe.RequiredItems);
        var source = recipe.UpgradableFrom;
        // The source may be worn rather than carried: when RemoveItem returns false and the helmet
        // slot holds that item, one is taken from the slot instead.
        if (!inventory.RemoveItem(new ItemEntry(source, 1)) && inventory.helmetInventorySlot.ItemEntry.Item == source)
        {
            inventory.helmetInventorySlot.AddAmount(-1);
        }

        inventory.AddItem(new ItemEntry(recipe.Item, 1));
    }

    protected override Task Initialize()
    {
        CraftingInventoryItems = Recipes<CraftableInventoryItemComponent>();
        CraftingBuildings = Recipes<CraftableBuildingComponent>();
        UpgradableInventoryItems = Recipes<UpgradableItemComponent>();
        return Task.CompletedTask;
    }

    /// <summary>
    /// An item without a T component gives null, which OfType drops, so the list keeps the
    /// catalogue's order with only the items that have such a recipe.
    /// </summary>
    private static T[] Recipes<T>()
        where T : CraftableItemComponent =>
        [.. ItemsSystem.Instance.Items.Select(item => item.GetComponent<T>()).OfType<T>()];
}
