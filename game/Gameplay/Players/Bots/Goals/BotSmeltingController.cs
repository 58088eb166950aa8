/*
 * Turns a shortage of smelted items into visits to the furnace. A crafting update, a building
 * request or the loss of a building drops the old plan, makes a new one and asks for a furnace if
 * the bot has none. Inventory changes then lower the planned raw material and wood until nothing
 * is missing. InteractWithFurnace loads the furnace and sets the time to return, and a later call
 * empties it and plans again. ItemsAddedToFurnace tells the two visits apart and outlasts any
 * replanning.
 */
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Goals;

/// <summary>
/// Plans one furnace load for a smelted resource that another goal lacks, and fills and empties the furnace.
/// </summary>
/// <remarks>
/// It must wake after the crafting controller, whose updates make it plan with nothing counted as owned.
/// </remarks>
public sealed class BotSmeltingController : BotResourcesController
{
    public bool RequiresSmelting { get; private set; }

    public bool ItemsAddedToFurnace { get; private set; }

    public double TakeItemsFromFurnaceTime { get; private set; }

    public FuelItemComponent WoodFuel => Wood.RequireComponent<FuelItemComponent>();

    public Item Furnace => BotCatalogue.Current.Furnace;

    private static Item Wood => ItemsSystem.Instance.GetItem(ItemKeys.Wood);

    public override void Initialize()
    {
        base.Initialize();
        ItemsAddedToFurnace = false;
    }

    private protected override void Publish(GoalSummary summary) => Bot.SmeltingGoal = summary;

    public bool ShouldInteractWithFurnace() => ShouldAddItemsToFurnace() || ShouldTakeItemsFromFurnace();

    public bool ShouldAddItemsToFurnace() =>
        _currentItem.Item is not null
        && !ItemsAddedToFurnace
        && HasRequiredResources()
        && Bot.BotBaseController.HasBuilding(Furnace);

    public bool ShouldTakeItemsFromFurnace() =>
        _currentItem.Item is not null && ItemsAddedToFurnace && Clock.Now >= TakeItemsFromFurnaceTime;

    /// <summary>
    /// Ask ShouldInteractWithFurnace first: when there is nothing to add, this empties the furnace
    /// without looking at the clock.
    /// </summary>
    public void InteractWithFurnace()
    {
        if (ShouldAddItemsToFurnace())
        {
            AddItemsToFurnace();
        }
        else
        {
            TakeItemsFromFurnaceAfterSmelting();
        }
    }

    public BuildingBehaviour? GetFurnace() => Bot.BotBaseController.GetBuilding(Furnace);

    public FurnaceBehaviour? GetFurnaceBehavior() => GetFurnace()?.Object.Get<FurnaceBehaviour>();

    protected override void OnWake()
    {
        base.OnWake();
        Bot.BotCraftingController.OnDataUpdated += OnDataUpdated;
        Bot.PlayerData.OnOwnedBuildingRemoved += OnDataUpdated;
        Bot.BotBuildingController.OnCurrentBuildingUpdated += OnDataUpdated;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Bot.BotCraftingController.OnDataUpdated -= OnDataUpdated;
        Bot.PlayerData.OnOwnedBuildingRemoved -= OnDataUpdated;
        Bot.BotBuildingController.OnCurrentBuildingUpdated -= OnDataUpdated;
    }

    private void OnDataUpdated()
    {
        CheckForRequireSmelting();
        CheckForFurnace();
    }

    private void CheckForRequireSmelting()
    {
        ClearCurrentItem();
        RequiresSmelting = false;
        // The building's needs are looked at only while an item is planned for crafting and that
        // item lacks nothing smeltable.
        if (Bot.BotCraftingController.CurrentItem.Item is not null
            && !CheckControllerForRequireSmelting(Bot.BotCraftingController))
        {
            CheckControllerForRequireSmelting(Bot.BotBuildingController);
        }
    }

    private bool CheckControllerForRequireSmelting(BotResourcesController controller)
    {
        for (var i = 0; i < controller.RequiredItems.Count; i++)
        {
            var (required, remaining) = controller.RequiredItems[i];
            // The first match wins, and the load is sized by what is missing, not by the recipe's
            // full amount.
            if (remaining != 0 && BotCatalogue.Current.SmeltableFor(required.Item) is { } smeltable)
            {
                PlanLoad(new ItemEntry(required.Item, remaining), smeltable);
                return true;
            }
        }

        return false;
    }

    private void PlanLoad(ItemEntry missing, SmeltableItemComponent smeltable)
    {
        RequiresSmelting = true;
        _currentItem = missing;

        // With 5 missing and 2 made per batch, 2.5 rounds up to 3 batches; the cast keeps the
        // division from dropping the half. At 4 raw per batch that takes 12 raw. If a batch smelts
        // for 3 seconds and a log burns for 5, 1.8 logs round up to 2, plus the random extra.
        var batches = (int)MathF.Ceiling((float)missing.Amount / smeltable.itemProduced.Amount);
        var raw = smeltable.amountNeeded * batches;
        var wood = (int)MathF.Ceiling(smeltable.smeltingDuration * batches / WoodFuel.fuelDuration)
            + Bot.Configuration.extraWoodForSmelting.GetRandom();
        // Raw material goes in first and wood second, the order in which AddItemsToFurnace reads
        // them.
        AddRequiredItem(new ItemEntry(smeltable.Item, raw), raw);
        AddRequiredItem(new ItemEntry(Wood, wood), wood);
    }

    private void CheckForFurnace()
    {
        // A standing request is left alone, for SetBuilding would replace it. SetBuilding also
        // fires an event that leads back here, and that inner pass stops because the furnace is
        // already the current building.
        if (RequiresSmelting
            && !Bot.BotBaseController.HasBuilding(Furnace)
            && Bot.BotBuildingController.CurrentItem.Item is null)
        {
            Bot.BotBuildingController.SetBuilding(Furnace);
        }
    }

    private void AddItemsToFurnace()
    {
        if (GetFurnaceBehavior() is not { } furnace)
        {
            return;
        }

        // Every change of the inventory plans anew, so the plan is read once, after the furnace has been cleared out.
        furnace.TakeAllItemsFromFurnace(Bot.PlayerData);
        // Emptying the furnace may have supplied what was lacking, and then no plan is left and
        // the list is empty.
        if (RequiredItems is not [var (plannedRaw, _), var (plannedWood, _)])
        {
            return;
        }

        var raw = AsFarAsHeld(plannedRaw);
        // A load needs at least one full batch; the 1 also refuses an empty load should
        // amountNeeded be 0.
        if (raw.Amount < Math.Max(1, raw.Item!.RequireComponent<SmeltableItemComponent>().amountNeeded))
        {
            return;
        }

        // Wood may be its own raw material, and the same logs cannot go into both slots.
        var wood = AsFarAsHeld(plannedWood, reserved: raw.Item == Wood ? raw.Amount : 0);
        if (wood.Amount <= 0)
        {
            // A new plan counts nothing as owned, which sends the bot for more instead of back to the furnace.
            CheckForRequireSmelting();
            return;
        }

        furnace.MaterialSlot.SetItem(raw, null);
        Inventory.RemoveItem(raw);
        furnace.FuelSlot.SetItem(wood, null);
        // Counts the wood actually loaded, so the bot returns once the fuel has burnt: 3 logs of 5
        // seconds make 15 seconds.
        TakeItemsFromFurnaceTime = Clock.Now + (WoodFuel.fuelDuration * wood.Amount);
        Inventory.RemoveItem(wood);

        ItemsAddedToFurnace = true;
        // Removing the items has planned anew, so the list is cleared last. The current item
        // stays, for ShouldTakeItemsFromFurnace needs one.
        ClearRequiredItems();
    }

    /// <summary>
    /// With 10 logs held, 6 of them reserved as raw material and 5 planned as fuel, this gives 4.
    /// </summary>
    private ItemEntry AsFarAsHeld(ItemEntry planned, int reserved = 0) =>
        new(planned.Item, Math.Min(planned.Amount, Inventory.GetItemsAmount(planned.Item!) - reserved));

    private void TakeItemsFromFurnaceAfterSmelting()
    {
        if (GetFurnaceBehavior() is not { } furnace)
        {
            return;
        }

        furnace.TakeAllItemsFromFurnace(Bot.PlayerData);
        ItemsAddedToFurnace = false;
        CheckForRequireSmelting();
    }
}
