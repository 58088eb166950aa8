/*
 * Points spread outwards from the middle of the region, whose corner is at zero. Each round picks
 * a random spawn point and tries candidates around it: the first valid one becomes both a result
 * and a new spawn point, and a spawn point without any is retired. The grid lets IsValid compare a
 * candidate with nearby points only.
 */
namespace Tolvane.Game.Gameplay.Map.Positions;

/// <summary>Scatters points over a region so that no two lie closer than a radius.</summary>
public static class PoissonDiscSampling
{
    public static List<Vector2> GeneratePoints(float radius, Vector2 sampleRegionSize, int numSamplesBeforeRejection)
    {
        // A cell's diagonal is the radius, so it holds at most one point: point k - 1 where it says k.
        var cellSize = radius / 1.4142135f;
        var cells = sampleRegionSize / cellSize;
        var grid = new int[(int)MathF.Ceiling(cells.X), (int)MathF.Ceiling(cells.Y)];
        List<Vector2> points = [];
        // The middle only starts the spread and is not a result itself, so the list can come back
        // empty.
        List<Vector2> spawnPoints = [sampleRegionSize / 2];
        while (spawnPoints.Count > 0)
        {
            var index = Rng.Range(0, spawnPoints.Count);
            if (FindNeighbour(spawnPoints[index]) is { } point)
            {
                points.Add(point);
                spawnPoints.Add(point);
                // The count after adding is the index plus one, which keeps 0 for an empty cell.
                grid[(int)(point.X / cellSize), (int)(point.Y / cellSize)] = points.Count;
            }
            else
            {
                spawnPoints.RemoveAt(index);
            }
        }

        return points;

        Vector2? FindNeighbour(Vector2 spawn)
        {
            for (var i = 0; i < numSamplesBeforeRejection; i++)
            {
                var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
                // Starting at one radius keeps the candidate clear of its own spawn point.
                var candidate = spawn + (new Vector2(sin, cos) * Rng.Range(radius, 2 * radius));
                if (IsValid(candidate, sampleRegionSize, cellSize, radius, points, grid))
                {
                    return candidate;
                }
            }

            return null;
        }
    }

    private static bool IsValid(
        Vector2 candidate, Vector2 size, float cellSize, float radius, List<Vector2> points, int[,] grid)
    {
        if (!Rect.Around(size / 2, size - new Vector2(radius)).Contains(candidate))
        {
            return false;
        }

        var (cellX, cellY) = ((int)(candidate.X / cellSize), (int)(candidate.Y / cellSize));
        // Two cells each way are enough: for a radius of 10 a cell is 7.07 wide, so a point three
        // cells off is at least 14.14 away.
        for (var x = Math.Max(cellX - 2, 0); x <= Math.Min(cellX + 2, grid.GetLength(0) - 1); x++)
        {
            for (var y = Math.Max(cellY - 2, 0); y <= Math.Min(cellY + 2, grid.GetLength(1) - 1); y++)
            {
                if (grid[x, y] != 0 && Vector2.DistanceSquared(candidate, points[grid[x, y] - 1]) < radius * radius)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
