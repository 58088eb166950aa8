using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>
/// A bot's base: where it is, what stands in it, which cannon or wall comes next, and where that may go.
/// </summary>
/// <remarks>
/// It must wake before the crafting and smelting goals, to be the first to hear of a removed building.
/// </remarks>
public sealed class BotBaseController(LayerMask positionCheckLayerMask) : ComponentGetter<BotBehavior>
{
    private readonly LayerMask _positionCheckLayerMask = positionCheckLayerMask;
    private readonly List<BuildingBehaviour> _buildings = [];
    private BotBaseData _botBaseData = null!;
    private BotBuildingPlacerDefault _placerDefault = null!;
    private BotBuildingPlacerOnPerimeter _placerOnPerimeter = null!;
    private BotBuildingPlacerWall _placerWall = null!;

    /// <summary>The buildings that the bot has placed and still owns, in placing order.</summary>
    public IReadOnlyList<BuildingBehaviour> Buildings => _buildings;

    public BotBaseData BaseData => _botBaseData;

    public Item Cannon => ItemsSystem.Instance.GetItem(ItemKeys.Cannon);

    public Item Wall => ItemsSystem.Instance.GetItem(ItemKeys.Wall);

    public Item? CurrentBuilding => _component.BotBuildingController.CurrentItem.Item;

    public BotBuildingPlacerBase BuildingPlacer =>
        CurrentBuilding == Cannon ? _placerOnPerimeter
        : CurrentBuilding == Wall ? _placerWall
        : _placerDefault;

    public void Initialize()
    {
        _buildings.Clear();
        BotBasesGenerator.Instance.InitializeBotBaseData(_botBaseData, _component.Configuration.baseData);

        // By the next frame the crafting goal has begun its plan, which goes first.
        Scheduler.After(Wait.NextFrame, TryUpdateCurrentBuilding);
    }

    public void TryUpdateCurrentBuilding()
    {
        if (_component.BotCraftingController.CurrentItem.Item is null
            && CurrentBuilding is null
            && GetNextBuildingToBuild() is { } next)
        {
            _component.BotBuildingController.SetBuilding(next);
        }
    }

    public Item? GetNextBuildingToBuild()
    {
        var cannonsOpen = _botBaseData.numberOfCannonsBuilt < _botBaseData.numberOfCannons;
        var wallsOpen = _botBaseData.numberOfWallsBuilt < _botBaseData.numberOfWalls;
        return (cannonsOpen, wallsOpen) switch
        {
            (true, true) => Rng.Value < 0.5f ? Cannon : Wall,
            (true, false) => Cannon,
            (false, true) => Wall,
            _ => null,
        };
    }

    /// <summary>The centre of the base, which is wherever the bot stands when it first asks in its life.</summary>
    public Vector2 GetBasePosition()
    {
        if (!_botBaseData.basePositionGenerated)
        {
            GenerateBaseCenter();
        }

        return _botBaseData.baseCenterPosition;
    }

    public void InitializePlacer() => BuildingPlacer.InitializePlacer();

    public (Vector2 position, bool free) TryGetPosition() => BuildingPlacer.GetNextTestPosition();

    public bool CheckPositionForObject(float objectRadius, Vector2 position) =>
        !PhysicsQueries.AnyInCircle(position, objectRadius, _positionCheckLayerMask);

    public bool HasBuilding(Item item) => GetBuilding(item) is not null;

    public BuildingBehaviour? GetBuilding(Item item)
    {
        foreach (var building in _buildings)
        {
            if (building.Exists() && building.Item == item)
            {
                return building;
            }
        }

        return null;
    }

    /// <summary>Draws the outline, once the centre has been taken.</summary>
    [Uncalled("A debug operation: draws the outline.")]
    public void DrawDebug()
    {
        var points = _botBaseData.perimeterPoints;
        for (var i = 0; _botBaseData.basePositionGenerated && i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            DebugDraw.Line(_botBaseData.ToWorldPosition(from), _botBaseData.ToWorldPosition(to), Color.Black);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _botBaseData = BotBasesGenerator.Instance.GetBaseData();
        _placerDefault = new BotBuildingPlacerDefault(this, _botBaseData);
        _placerOnPerimeter = new BotBuildingPlacerOnPerimeter(this, _botBaseData);
        _placerWall = new BotBuildingPlacerWall(this, _botBaseData);
        _component.OnInitialized += Initialize;
        _component.BotCraftingController.OnDataUpdated += TryUpdateCurrentBuilding;
        _component.BotBuildingController.OnBuildingPlaced += OnBuildingPlaced;
        _component.PlayerData.OnOwnedBuildingRemoved += ForgetRemovedBuildings;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _component.OnInitialized -= Initialize;
        _component.BotCraftingController.OnDataUpdated -= TryUpdateCurrentBuilding;
        _component.BotBuildingController.OnBuildingPlaced -= OnBuildingPlaced;
        _component.PlayerData.OnOwnedBuildingRemoved -= ForgetRemovedBuildings;
    }

    private void GenerateBaseCenter()
    {
        _botBaseData.baseCenterPosition = Object.Position;
        _botBaseData.basePositionGenerated = true;
    }

    private void OnBuildingPlaced(BuildingBehaviour building)
    {
        if (building.Item == Cannon)
        {
            _botBaseData.numberOfCannonsBuilt++;
        }
        else if (building.Item == Wall)
        {
            _botBaseData.numberOfWallsBuilt++;
        }

        _buildings.Add(building);
        TryUpdateCurrentBuilding();
    }

    // A building that has been knocked down exists until the end of the frame, but has already left its owner.
    private void ForgetRemovedBuildings() =>
        _buildings.RemoveAll(building => !_component.PlayerData.OwnedBuildings.Contains(building));
}
