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
    private Dictionary<Item, Vacancies> _vacancies = [];

    /// <summary>The parent of map objects, buildings and cannon balls.</summary>
    public SceneObject? ObjectsParent => _objectsParent;

    public void Generate()
    {
        Scheduler.Every(RespawnCheckPeriod, CheckDestroyedObjects);
        _objectsParent = new SceneObject("ObjectsParent").Spawn();
        _instantiatedObjects = [];
        _neighbourhoods = [];
        _vacancies = [];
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
            var vacancies = _vacancies[item] = new Vacancies(Math.Max(count, 0));
            for (var i = 0; i < count; i++)
            {
                // On a map too full to have a free spot, the object still goes where the search ended.
                var radius = component.MapObjectRadius;
                var (position, _) = MapPositionsGenerator.Instance.GetRandomPosition(radius, null, 0);
                var placed = component.CreateMapObject(position);
                placed.Slot = (vacancies, i);
                slots.Add((placed.Object, MapPositionsGenerator.Instance.AddObstacle(position, radius)));
                neighbourhood.Add(slots.Count - 1);
            }
        }
    }

    public void CheckDestroyedObjects()
    {
        foreach (var (item, slots) in _instantiatedObjects)
        {
            var vacancies = _vacancies[item];
            if (vacancies.Count == 0)
            {
                continue;
            }

            var component = item.RequireComponent<MapObjectComponent>();
            for (var i = 0; i < slots.Count; i++)
            {
                var (go, mapObstacle) = slots[i];
                if (vacancies.IsVacant(i) && !go.Exists() && GetFarthestRandomPosition(component) is { } position)
                {
                    var placed = component.CreateMapObject(position);
                    placed.Slot = (vacancies, i);
                    vacancies.Fill(i);
                    slots[i] = (placed.Object, mapObstacle);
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
