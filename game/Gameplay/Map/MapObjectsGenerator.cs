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
    private const float Unmeasured = -1;
    private const float TurnedDown = -2;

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
            var vacancies = _vacancies[item] = new Vacancies(Math.Max(count, 0));
            var neighbourhood = _neighbourhoods[item] = new KindNeighbourhood(slots, vacancies, mapSize);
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
            for (var i = vacancies.NextVacant(0); i >= 0; i = vacancies.NextVacant(i + 1))
            {
                var (go, mapObstacle) = slots[i];
                if (!go.Exists() && GetFarthestRandomPosition(component) is { } position)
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
    /// <remarks>
    /// Of tries equally far, the first drawn wins. So the tries are put to the physics from the farthest down, and the
    /// first that is free is the answer: most often the first asked, where asking each try that beats the best so far
    /// would ask several times as often, each time for memory that the rest of the frame has pushed out of the caches.
    /// Neither the physics nor the neighbourhood draws a random number, so the tries can all be drawn first.
    /// </remarks>
    public Vector2? GetFarthestRandomPosition(MapObjectComponent component)
    {
        var radius = component.MapObjectRadius;
        var neighbourhood = _neighbourhoods[component.Item];
        Span<Vector2> tries = stackalloc Vector2[NumberOfPosGenerationsPerObject];
        Span<float> distances = stackalloc float[NumberOfPosGenerationsPerObject];
        for (var i = 0; i < tries.Length; i++)
        {
            tries[i] = MapGenerator.Instance.GetRandomPosition(radius);
        }

        // Each try is measured only as far as it takes to tell whether it beats the farthest before it, which the
        // farthest of all does; it is marked as unmeasured otherwise.
        var farthest = 0;
        distances[0] = neighbourhood.SquaredDistanceToNearest(tries[0]);
        for (var i = 1; i < tries.Length; i++)
        {
            var distance = neighbourhood.SquaredDistanceToNearest(tries[i], distances[farthest]);
            (distances[i], farthest) = distance > distances[farthest] ? (distance, i) : (Unmeasured, farthest);
        }

        if (IsPositionAvailable(tries[farthest], radius))
        {
            return tries[farthest];
        }

        // The rest are put to the physics in their order too, so those unmeasured are measured after all; a try that
        // was turned down is marked by a negative distance, which a squared one never is.
        distances[farthest] = TurnedDown;
        for (var i = 0; i < tries.Length; i++)
        {
            if (distances[i] == Unmeasured)
            {
                distances[i] = neighbourhood.SquaredDistanceToNearest(tries[i]);
            }
        }

        for (farthest = IndexOfFirstMax(distances); distances[farthest] >= 0; farthest = IndexOfFirstMax(distances))
        {
            if (IsPositionAvailable(tries[farthest], radius))
            {
                return tries[farthest];
            }

            distances[farthest] = TurnedDown;
        }

        return null;
    }

    public bool IsPositionAvailable(Vector2 position, float objectRadius) =>
        !PhysicsQueries.AnyInCircle(position, objectRadius, _positionCheckLayerMask);

    private static int IndexOfFirstMax(ReadOnlySpan<float> values)
    {
        var at = 0;
        for (var i = 1; i < values.Length; i++)
        {
            if (values[i] > values[at])
            {
                at = i;
            }
        }

        return at;
    }
}
