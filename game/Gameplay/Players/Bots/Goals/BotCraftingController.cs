using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Crafting;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Goals;

/// <summary>Works through the bot's crafting plan item by item, and asks for a workbench when one is needed.</summary>
public sealed class BotCraftingController : BotCraftingControllerBase
{
    private Item[] _itemsToCraft = [];
    private int _currentItemIndex;

    // Whether the recipe of the planned item needs a workbench, asked in every frame once the bot can pay for it.
    private (Item? Item, bool NeedsWorkbench) _recipe;

    public event Action? OnDataUpdated;

    public Item Workbench => BotCatalogue.Current.Workbench;

    /// <summary>Whether an item is planned whose recipe needs a workbench.</summary>
    public bool RequiresWorkbench => _currentItem.Item is { } item && NeedsWorkbench(item);

    private bool LacksWorkbench => RequiresWorkbench && !Bot.BotBaseController.HasBuilding(Workbench);

    public override void Initialize()
    {
        base.Initialize();
        _itemsToCraft = Bot.Configuration.CraftingItems;
        _currentItemIndex = 0;
        SetNextItemToCraft();
    }

    public override void UpdateRequiredItemsAmount()
    {
        if (_currentItem.Item is null)
        {
            return;
        }

        base.UpdateRequiredItemsAmount();
        CheckForWorkbench();
        OnDataUpdated.Fire();
    }

    private protected override void Publish(GoalSummary summary) => Bot.CraftingGoal = summary;

    public bool CanCraft() => _currentItem.Item is not null && HasRequiredResources() && !LacksWorkbench;

    /// <summary>Makes the planned item without looking at the inventory: ask <see cref="CanCraft"/> first.</summary>
    public void CraftCurrentItem()
    {
        var recipe = RecipeOf(_currentItem.Item ?? throw new InvalidOperationException("No item is planned."));
        if (recipe is CraftableInventoryItemComponent inventoryItem)
        {
            CraftingSystem.Instance.CraftInventoryItem(inventoryItem, Inventory);
        }
        else
        {
            var upgrade = recipe as UpgradableItemComponent
                ?? throw new InvalidCastException($"A bot's \"crafting_items\" list the building {recipe.Item}.");
            CraftingSystem.Instance.UpgradeInventoryItem(upgrade, Inventory);
        }

        _currentItemIndex++;
        SetNextItemToCraft();
    }

    public BuildingBehaviour? GetWorkbench() => Bot.BotBaseController.GetBuilding(Workbench);

    protected override void OnWake()
    {
        base.OnWake();
        Bot.PlayerData.OnOwnedBuildingRemoved += UpdateRequiredItemsAmount;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Bot.PlayerData.OnOwnedBuildingRemoved -= UpdateRequiredItemsAmount;
    }

    private void SetNextItemToCraft()
    {
        while (_currentItemIndex < _itemsToCraft.Length && !ShouldCraftItem(_itemsToCraft[_currentItemIndex]))
        {
            _currentItemIndex++;
        }

        SetCurrentItem(
            _currentItemIndex < _itemsToCraft.Length ? new ItemEntry(_itemsToCraft[_currentItemIndex], 1) : default);
        OnDataUpdated.Fire();
    }

    private bool NeedsWorkbench(Item item)
    {
        if (item != _recipe.Item)
        {
            _recipe = (item, RecipeOf(item).workbenchNeeded);
        }

        return _recipe.NeedsWorkbench;
    }

    private bool ShouldCraftItem(Item item) => !Owns(item) && !HasUpgrade(item);

    private bool HasUpgrade(Item item)
    {
        // A chain longer than the catalogue would be a cycle, which remote data could bring in.
        var catalogue = ItemsSystem.Instance.Items;
        for (var steps = 0; steps < catalogue.Length && FirstUpgradeOf(item) is { } upgrade; steps++)
        {
            if (Owns(upgrade))
            {
                return true;
            }

            item = upgrade;
        }

        return false;
    }

    /// <remarks>A plain loop, for a bot asks it over and over while it chooses what to craft.</remarks>
    private static Item? FirstUpgradeOf(Item item)
    {
        foreach (var other in ItemsSystem.Instance.Items)
        {
            if (other.GetComponent<UpgradableItemComponent>()?.UpgradableFrom == item)
            {
                return other;
            }
        }

        return null;
    }

    private bool Owns(Item item) => Inventory.ContainsItem(new ItemEntry(item, 1));

    private void CheckForWorkbench()
    {
        if (HasRequiredResources() && LacksWorkbench)
        {
            Bot.BotBuildingController.SetBuilding(Workbench);
        }
    }
}
