using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Players.Bots.Goals;

/// <summary>Holds the one building that the bot should place next.</summary>
public sealed class BotBuildingController : BotCraftingControllerBase
{
    public event Action<BuildingBehaviour>? OnBuildingPlaced;

    public event Action? OnCurrentBuildingUpdated;

    private protected override void Publish(GoalSummary summary) => Bot.BuildingGoal = summary;

    /// <summary>Requests a building, in place of any earlier request.</summary>
    public void SetBuilding(Item item)
    {
        SetCurrentItem(new ItemEntry(item, 1));
        OnCurrentBuildingUpdated.Fire();
    }

    /// <summary>Pays for a building that has been placed, and clears the request.</summary>
    public void RegisterBuildingPlace(BuildingBehaviour building)
    {
        Inventory.RemoveItems(RecipeOf(building.Item).RequiredItems);
        ClearCurrentItem();
        OnBuildingPlaced.Fire(building);
    }
}
