using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>An endless series of spots to try for the building that a bot wants to place.</summary>
public abstract class BotBuildingPlacerBase(BotBaseController baseController, BotBaseData baseData)
{
    protected readonly BotBaseData _baseData = baseData;
    private readonly BotBaseController _baseController = baseController;
    private float _objectRadius;

    protected static BotBuildingPlacerConfig Config => BotBuildingPlacerConfig.Instance;

    /// <summary>Restarts the search, for the building that is requested now.</summary>
    public virtual void InitializePlacer() =>
        _objectRadius = _baseController.CurrentBuilding!.RequireComponent<MapObjectComponent>().MapObjectRadius;

    public abstract (Vector2 position, bool free) GetNextTestPosition();

    protected (Vector2 position, bool free) Judge(Vector2 candidate) =>
        (candidate, _baseController.CheckPositionForObject(_objectRadius, candidate));
}
