/*
 * Holds the state of one placement at a time, from the choice of a recipe to its confirmation or
 * cancellation. StartBuild makes a preview in front of the local player and activates the building
 * UI state; the drag area then moves that preview while IsBuilding is true. ConfirmBuilding turns
 * the preview into an owned building and takes the materials, while CancelBuilding destroys it.
 * Both expect StartBuild to have run, as they work on the preview and recipe it stored.
 */
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Buildings;

/// <summary>Takes the local player through placing a building. Only a confirmed placement is paid for.</summary>
public sealed class LocalPlayerBuildingSystem(
    SimpleEvent onLocalPlayerDied, UIState buildingState, float buildingForwardDistance)
    : SystemBase<LocalPlayerBuildingSystem>
{
    private readonly SimpleEvent _onLocalPlayerDied = onLocalPlayerDied;
    private readonly UIState _buildingState = buildingState;
    private readonly float _buildingForwardDistance = buildingForwardDistance;

    public bool IsBuilding { get; private set; }

    /// <summary>The preview of the current or the last placement.</summary>
    public BuildingBehaviour BuildingBehaviour { get; private set; } = null!;

    /// <summary>The recipe of the current or the last placement.</summary>
    public CraftableBuildingComponent CurrentBuilding { get; private set; } = null!;

    private static PlayerData Player => LocalPlayerData.Instance.PlayerData!;

    public void StartBuild(CraftableBuildingComponent building)
    {
        CurrentBuilding = building;
        IsBuilding = true;
        var position = Player.Object.Position + (Player.PlayerControllerBase.Forward * _buildingForwardDistance);
        var mapObject = building.Item.RequireComponent<MapObjectComponent>();
        BuildingBehaviour = (BuildingBehaviour)mapObject.CreateMapObject(position);
        BuildingBehaviour.SetBuilding(true);
        // Activated last, since the drag area's Activate reads the preview's position and radius.
        _buildingState.Activate();
    }

    /// <summary>
    /// Does not ask whether the spot is free; the confirm button tests IsBuildingValid before it
    /// calls this.
    /// </summary>
    public void ConfirmBuilding()
    {
        IsBuilding = false;
        BuildingBehaviour.SetBuilding(false);
        BuildingBehaviour.SetOwner(Player);
        UISystem.Instance.Close();
        Player.PlayerInventory.Inventory.RemoveItems(CurrentBuilding.RequiredItems);
        AnalyticsSystem.Instance.LogEvent("craft_building", ("building_name", CurrentBuilding.Item.key));
    }

    public void CancelBuilding()
    {
        IsBuilding = false;
        BuildingBehaviour.Object.Destroy();
        UISystem.Instance.Close();
    }

    protected override Task Initialize()
    {
        IsBuilding = false;
        return Task.CompletedTask;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _onLocalPlayerDied.Subscribe(OnLocalPlayerDied);
    }

    protected override void OnDisabled() => _onLocalPlayerDied.Unsubscribe(OnLocalPlayerDied);

    private void OnLocalPlayerDied()
    {
        // BuildingBehaviour still refers to the last building after a confirmation, so without
        // this test a later death would destroy a building already paid for.
        if (IsBuilding)
        {
            CancelBuilding();
        }
    }
}
