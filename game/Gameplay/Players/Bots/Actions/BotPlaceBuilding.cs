using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Tries one spot per tick for the requested building, and puts it up at the first that is free.</summary>
/// <remarks>If the camera follows the bot when the search begins, a preview shows the spots being tried.</remarks>
public sealed class BotPlaceBuilding : BotBehaviorAction
{
    private BuildingBehaviour? _buildingBehaviour;
    private Item? _searchingFor;

    private bool IsSpectating => PlayerViewController.Instance.CurrentPlayer == _botBehavior.PlayerData;

    private Item? CurrentBuilding => _botBehavior.BotBuildingController.CurrentItem.Item;

    protected override void OnStart()
    {
        _searchingFor = CurrentBuilding;
        if (_searchingFor is null)
        {
            return;
        }

        _botBehavior.BotBaseController.InitializePlacer();
        if (IsSpectating)
        {
            _buildingBehaviour = CreateBuilding(_searchingFor, BotPosition);
            _buildingBehaviour.UpdateView(false);
            _buildingBehaviour.ObjectCollider.Enabled = false;
        }
    }

    protected override TaskResult OnTick()
    {
        // The search and the preview are for one building, and a workbench may have replaced its request.
        if (_searchingFor is null || _searchingFor != CurrentBuilding)
        {
            DiscardPreview();
            return TaskResult.Failure;
        }

        var (position, free) = _botBehavior.BotBaseController.TryGetPosition();
        var preview = _buildingBehaviour.OrNone();
        preview?.Object.Position = position;
        if (!free)
        {
            return TaskResult.Running;
        }

        _buildingBehaviour = null;
        if (preview is null)
        {
            PlaceBuilding(_searchingFor, position);
        }
        else
        {
            preview.UpdateView(true);
            preview.ObjectCollider.Enabled = true;
            _botBehavior.BotBuildingController.RegisterBuildingPlace(preview);
        }

        return TaskResult.Success;
    }

    protected override void OnAborted() => DiscardPreview();

    private void PlaceBuilding(Item building, Vector2 position) =>
        _botBehavior.BotBuildingController.RegisterBuildingPlace(CreateBuilding(building, position));

    private BuildingBehaviour CreateBuilding(Item item, Vector2 position)
    {
        var building = (BuildingBehaviour)item.RequireComponent<MapObjectComponent>().CreateMapObject(position);
        building.SetBuilding(false);
        building.SetOwner(_botBehavior.PlayerData);
        return building;
    }

    private void DiscardPreview()
    {
        if (_buildingBehaviour.Exists())
        {
            _botBehavior.PlayerData.RemoveOwnedBuilding(_buildingBehaviour);
            _buildingBehaviour.Object.Destroy();
        }

        _buildingBehaviour = null;
    }
}
