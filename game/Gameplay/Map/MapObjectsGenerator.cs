using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map.Positions;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>Places the map's trees, rocks and the like, and replaces those that have been destroyed.</summary>
public sealed class MapObjectsGenerator(MapGenerationVariable mapGenerationVariable, LayerMask positionCheckLayerMask)
    : AssetSingleton<MapObjectsGenerator>
{
    private const int NumberOfPosGenerationsPerObject = 10;
    private const float RespawnCheckPeriod = 1;

    private readonly MapGenerationVariable _mapGenerationVariable = mapGenerationVariable;
    private readonly LayerMask _positionCheckLayerMask = positionCheckLayerMask;
    private SceneObject? _objectsParent;
    private OrderedDictionary<Item, List<(SceneObject go, MapObstacle mapObstacle)>> _instantiatedObjects = [];
    private Dictionary<Item, KindNeighbourhood> _neighbourhoods = [];

    /// <summary>The parent of map objects, buildings and cannon balls.</summary>
    public SceneObject? ObjectsParent => _objectsParent;

    public void Generate()
    {
        Scheduler.Every(RespawnCheckPeriod, CheckDestroyedObjects);
        _objectsParent = new SceneObject("ObjectsParent").Spawn();
        _instantiatedObjects = [];
        _neighbourhoods = [];
        var settings = _mapGenerationVariable.Value;
        var mapSize = new Vector2(settings.width, settings.height);

        var mapObjects = settings.mapObjects
            ?? throw new InvalidOperationException("The map settings have no \"map_objects\".");
        foreach (var (key, count) in mapObjects)
        {
            var item = ItemsSystem.Instance.GetItem(key);
            var component = item.RequireComponent<MapObjectComponent>();
            var slots = _instantiatedObjects[item] = [];
            var neighbourhood = _neighbourhoods[item] = new KindNeighbourhood(slots, mapSize);
            for (var i = 0; i < count; i++)
            {
                // On a map too full to have a free spot, the object still goes where the search ended.
                var radius = component.MapObjectRadius;
                var (position, _) = MapPositionsGenerator.Instance.GetRandomPosition(radius, null, 0);
                var placed = component.CreateMapObject(position).Object;
                slots.Add((placed, MapPositionsGenerator.Instance.AddObstacle(position, radius)));
                neighbourhood.Add(slots.Count - 1);
            }
        }
    }

    public void CheckDestroyedObjects()
    {
        foreach (var (item, slots) in _instantiatedObjects)
        {
            var component = item.RequireComponent<MapObjectComponent>();
            for (var i = 0; i < slots.Count; i++)
            {
                var (go, mapObstacle) = slots[i];
                if (!go.Exists() && GetFarthestRandomPosition(component) is { } position)
                {
                    slots[i] = (component.CreateMapObject(position).Object, mapObstacle);
                    _neighbourhoods[item].Move(i, position);
                    mapObstacle.ChangePosition(position);
                }
            }
        }
    }

    /// <summary>Of a few random tries, the free one that lies farthest from the living objects of its kind.</summary>
    public Vector2? GetFarthestRandomPosition(MapObjectComponent component)
    {
        var radius = component.MapObjectRadius;
        var best = -1f;
        Vector2? result = null;
        for (var i = 0; i < NumberOfPosGenerationsPerObject; i++)
        {
            var candidate = MapGenerator.Instance.GetRandomPosition(radius);
            if (IsPositionAvailable(candidate, radius)
                && _neighbourhoods[component.Item].SquaredDistanceToNearest(candidate, best) is var score
                && score > best)
            {
                (result, best) = (candidate, score);
            }
        }

        return result;
    }

    public bool IsPositionAvailable(Vector2 position, float objectRadius) =>
        !PhysicsQueries.AnyInCircle(position, objectRadius, _positionCheckLayerMask);
}
