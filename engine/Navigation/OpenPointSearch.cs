using System.Runtime.InteropServices;

namespace Tolvane.Engine.Navigation;

/// <summary>Finds the nearest point that keeps the margin from every obstacle, for a point buried among them.</summary>
/// <remarks>
/// That point lies on the edge of some obstacle's margin: either where the edge comes nearest, or where it meets the
/// edge of another. Both kinds are tried for the obstacles within a distance that doubles until one of them is open.
/// </remarks>
internal sealed class OpenPointSearch
{
    private readonly List<int> _near = [];
    private readonly List<Vector2> _candidates = [];
    private int[] _seen = [];
    private int _stamp;

    /// <summary>
    /// Lists, nearest first, the open points that the filter accepts, up to the number given when there are so many.
    /// </summary>
    public void Nearest(Vector2 point, ObstacleGrid grid, List<Obstacle> obstacles, float margin, float slack,
        Func<Vector2, bool> accepts, int most, List<Vector2> found)
    {
        found.Clear();
        if (grid.Width == 0)
        {
            return;
        }

        var all = CollectionsMarshal.AsSpan(obstacles);
        if (_seen.Length < all.Length || _stamp == int.MaxValue)
        {
            _seen = new int[Math.Max(all.Length, _seen.Length)];
            _stamp = 0;
        }

        var widest = Math.Max(grid.Width, grid.Height) * grid.CellSize * 2;
        for (var distance = grid.CellSize; ; distance *= 2)
        {
            Gather(grid, point, distance);
            _candidates.Clear();
            for (var a = 0; a < _near.Count; a++)
            {
                AddEdgePoints(all[_near[a]], point, margin, _candidates);
                for (var b = a + 1; b < _near.Count; b++)
                {
                    AddMeetings(all[_near[a]], all[_near[b]], margin, _candidates);
                }
            }

            // Only points within the distance are sure to have no nearer one left to find.
            found.Clear();
            foreach (var candidate in _candidates)
            {
                if (Vector2.Distance(candidate, point) <= distance && IsOpen(candidate, grid, all, margin, slack) &&
                    !found.Contains(candidate) && accepts(candidate))
                {
                    found.Add(candidate);
                }
            }

            if (found.Count >= most || distance > widest)
            {
                found.Sort((a, b) => Vector2.DistanceSquared(a, point).CompareTo(Vector2.DistanceSquared(b, point)));
                CollectionsMarshal.SetCount(found, Math.Min(found.Count, most));
                return;
            }
        }
    }

    private void Gather(ObstacleGrid grid, Vector2 point, double distance)
    {
        _near.Clear();
        _stamp++;
        var (x0, x1) = (grid.Column(point.X - distance), grid.Column(point.X + distance));
        var (y0, y1) = (grid.Row(point.Y - distance), grid.Row(point.Y + distance));
        for (var y = Math.Clamp(y0, 0, grid.Height - 1); y <= Math.Clamp(y1, 0, grid.Height - 1); y++)
        {
            for (var x = Math.Clamp(x0, 0, grid.Width - 1); x <= Math.Clamp(x1, 0, grid.Width - 1); x++)
            {
                Add(grid.ObstaclesIn((y * grid.Width) + x));
            }
        }

        if (x0 < 0 || y0 < 0 || x1 >= grid.Width || y1 >= grid.Height)
        {
            Add(grid.ReachingOut);
        }
    }

    private void Add(ReadOnlySpan<int> obstacles)
    {
        foreach (var i in obstacles)
        {
            if (_seen[i] != _stamp)
            {
                _seen[i] = _stamp;
                _near.Add(i);
            }
        }
    }

    private static bool IsOpen(Vector2 candidate, ObstacleGrid grid, ReadOnlySpan<Obstacle> all, float margin, float slack)
    {
        foreach (var i in grid.ObstaclesAt(candidate))
        {
            if (all[i].Clearance(candidate) < margin - slack)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The points of the margin's edge that come nearest to the point, one for each side of a box.</summary>
    private static void AddEdgePoints(in Obstacle obstacle, Vector2 point, float margin, List<Vector2> points)
    {
        var reach = obstacle.HalfSize + new Vector2(margin);
        if (obstacle.IsRound)
        {
            var away = point - obstacle.Centre;
            points.Add(obstacle.Centre + (away == Vector2.Zero ? new Vector2(reach.X, 0) : away * (reach.X / away.Length())));
            return;
        }

        var (low, high) = (obstacle.Centre - reach, obstacle.Centre + reach);
        var clamped = Vector2.Clamp(point, low, high);
        points.Add(clamped with { X = low.X });
        points.Add(clamped with { X = high.X });
        points.Add(clamped with { Y = low.Y });
        points.Add(clamped with { Y = high.Y });
    }

    /// <summary>Where the edges of two margins cross.</summary>
    private static void AddMeetings(in Obstacle a, in Obstacle b, float margin, List<Vector2> meetings)
    {
        var (reachA, reachB) = (a.HalfSize + new Vector2(margin), b.HalfSize + new Vector2(margin));
        if (Vector2.Abs(a.Centre - b.Centre).X > reachA.X + reachB.X || Vector2.Abs(a.Centre - b.Centre).Y > reachA.Y + reachB.Y)
        {
            return;
        }

        if (a.IsRound && b.IsRound)
        {
            CirclesMeet(a.Centre, reachA.X, b.Centre, reachB.X, meetings);
        }
        else if (a.IsRound || b.IsRound)
        {
            var (circle, radius, box, half) = a.IsRound ? (a.Centre, reachA.X, b.Centre, reachB) : (b.Centre, reachB.X, a.Centre, reachA);
            BoxMeetsCircle(box, half, circle, radius, meetings);
        }
        else
        {
            BoxesMeet(a.Centre, reachA, b.Centre, reachB, meetings);
            BoxesMeet(b.Centre, reachB, a.Centre, reachA, meetings);
        }
    }

    /// <summary>Where the upright sides of one box cross the level sides of another.</summary>
    private static void BoxesMeet(Vector2 upright, Vector2 uprightHalf, Vector2 level, Vector2 levelHalf, List<Vector2> meetings)
    {
        foreach (var x in (ReadOnlySpan<float>)[upright.X - uprightHalf.X, upright.X + uprightHalf.X])
        {
            foreach (var y in (ReadOnlySpan<float>)[level.Y - levelHalf.Y, level.Y + levelHalf.Y])
            {
                if (MathF.Abs(x - level.X) <= levelHalf.X && MathF.Abs(y - upright.Y) <= uprightHalf.Y)
                {
                    meetings.Add(new Vector2(x, y));
                }
            }
        }
    }

    private static void BoxMeetsCircle(Vector2 box, Vector2 half, Vector2 circle, float radius, List<Vector2> meetings)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // An upright side, then a level one: where the line crosses the circle, if within the side.
            var x = box.X + (side * half.X);
            var across = (radius * radius) - ((x - circle.X) * (x - circle.X));
            foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            {
                var y = circle.Y + (sign * MathF.Sqrt(MathF.Max(across, 0)));
                if (across >= 0 && MathF.Abs(y - box.Y) <= half.Y)
                {
                    meetings.Add(new Vector2(x, y));
                }
            }

            var level = box.Y + (side * half.Y);
            across = (radius * radius) - ((level - circle.Y) * (level - circle.Y));
            foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            {
                var at = circle.X + (sign * MathF.Sqrt(MathF.Max(across, 0)));
                if (across >= 0 && MathF.Abs(at - box.X) <= half.X)
                {
                    meetings.Add(new Vector2(at, level));
                }
            }
        }
    }

    private static void CirclesMeet(Vector2 a, float radiusA, Vector2 b, float radiusB, List<Vector2> meetings)
    {
        var apart = Vector2.Distance(a, b);
        if (apart == 0 || apart > radiusA + radiusB || apart < MathF.Abs(radiusA - radiusB))
        {
            return;
        }

        var along = ((radiusA * radiusA) - (radiusB * radiusB) + (apart * apart)) / (2 * apart);
        var height = MathF.Sqrt(MathF.Max((radiusA * radiusA) - (along * along), 0));
        var (direction, middle) = ((b - a) / apart, a + ((b - a) * (along / apart)));
        var across = new Vector2(-direction.Y, direction.X) * height;
        meetings.Add(middle + across);
        meetings.Add(middle - across);
    }
}
