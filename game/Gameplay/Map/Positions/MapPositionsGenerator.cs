/*
 * Registered footprints and a caller's extra circles are copied into a pooled array, over which a
 * GenerateRandomPosition search then runs. Initialize has to come first, as it sets the map size
 * and starts an empty registry. AddObstacle hands back the very object that it registers, so
 * moving that object changes what later searches avoid.
 */
using System.Buffers;

namespace Tolvane.Game.Gameplay.Map.Positions;

/// <summary>Keeps the footprints of the map's objects, and finds random points clear of them.</summary>
public sealed class MapPositionsGenerator : AssetSingleton<MapPositionsGenerator>
{
    private const float NegligibleRadius = 0.01f;

    private List<MapObstacle> _mapObstacles = [];
    private Vector2 _mapSize;

    public void Initialize(Vector2 mapSize)
    {
        _mapObstacles = [];
        _mapSize = mapSize;
    }

    public MapObstacle AddObstacle(Vector2 position, float radius)
    {
        var obstacle = new MapObstacle(position, radius);
        _mapObstacles.Add(obstacle);
        return obstacle;
    }

    /// <summary>A point whose circle is clear of the obstacles and the extra circles, or the last one tried.</summary>
    public (Vector2 Position, bool Found) GetRandomPosition(
        float requiredRadius, IEnumerable<(Vector2 Centre, float Radius)>? extraObstacles, int extraObstacleCount)
    {
        // So small a circle skips the obstacles altogether and counts as found wherever it lands.
        if (requiredRadius < NegligibleRadius)
        {
            var reach = (_mapSize / 2) - new Vector2(requiredRadius);
            return (new Vector2(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y)), true);
        }

        // A rented array may be longer than asked and hold old entries, hence the slices. The
        // count must cover all the extra circles: with too few, the copying throws, and the caller
        // gets the origin and false.
        var buffer = ArrayPool<MapObstacleStruct>.Shared.Rent(_mapObstacles.Count + extraObstacleCount);
        try
        {
            var job = new GenerateRandomPosition
            {
                obstacles = CopyObstacles(buffer.AsSpan(0, _mapObstacles.Count + extraObstacleCount), extraObstacles),
                requiredRadius = requiredRadius,
                mapSize = _mapSize,
                seed = (uint)Rng.Range(0, int.MaxValue),
            };
            job.Execute();
            return (job.output, job.positionFound);
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
            return (Vector2.Zero, false);
        }
        finally
        {
            // The search reads straight from this array, so it goes back only once the search has
            // ended, also after an exception.
            ArrayPool<MapObstacleStruct>.Shared.Return(buffer);
        }
    }

    private Span<MapObstacleStruct> CopyObstacles(
        Span<MapObstacleStruct> copies, IEnumerable<(Vector2 Centre, float Radius)>? extraObstacles)
    {
        var count = 0;
        foreach (var obstacle in _mapObstacles)
        {
            // Positions are read afresh for each search, so an obstacle that has moved counts
            // where it stands now.
            copies[count++] = new MapObstacleStruct(obstacle.position, obstacle.radius);
        }

        foreach (var (centre, radius) in extraObstacles ?? [])
        {
            copies[count++] = new MapObstacleStruct(centre, radius);
        }

        return copies[..count];
    }
}
