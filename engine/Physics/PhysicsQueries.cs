using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>Asks what is where. A collider that has just come or moved is seen at once.</summary>
public static class PhysicsQueries
{
    private const float LongestCast = 1e6f;

    /// <summary>Writes the solids that overlap a circle, as many as fit, and returns their number.</summary>
    public static int OverlapCircle(Vector2 centre, float radius, LayerMask mask, Span<Collider> results)
    {
        var circle = Shape.Circle(centre, radius);
        var count = 0;
        foreach (var other in PhysicsWorld.Current.Near(circle.Bounds, mask, within: new Circle(centre, radius)))
        {
            if (count < results.Length && other.Shape.Overlaps(circle))
            {
                results[count++] = other.Collider;
            }
        }

        return count;
    }

    /// <summary>Whether any solid or trigger overlaps a circle.</summary>
    public static bool AnyInCircle(Vector2 centre, float radius, LayerMask mask)
    {
        var circle = Shape.Circle(centre, radius);
        foreach (var other in PhysicsWorld.Current.Near(circle.Bounds, mask, triggersToo: true, new Circle(centre, radius)))
        {
            if (other.Shape.Overlaps(circle))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first solid on a ray, or none. One around the origin counts.</summary>
    public static Collider? RayCast(Vector2 origin, Vector2 direction, float length, LayerMask mask) =>
        CircleCast(origin, 0, direction, length, mask);

    /// <summary>The first solid in a circle's way, or none.</summary>
    /// <remarks>One that it starts in counts; a negative length meets nothing.</remarks>
    public static Collider? CircleCast(Vector2 origin, float radius, Vector2 direction, float length, LayerMask mask)
    {
        direction = direction.Normalized();
        length = MathF.Min(length, LongestCast);
        var area = Shape.Circle(origin, radius).BoundsAlong(direction * length);
        Collider? first = null;
        var nearest = float.PositiveInfinity;
        foreach (var other in PhysicsWorld.Current.Near(area, mask))
        {
            var distance = other.Shape.DistanceAlong(origin, radius, direction);
            if (distance <= length && distance < nearest)
            {
                (first, nearest) = (other.Collider, distance);
            }
        }

        return first;
    }

    /// <summary>Replaces the results with the solids that overlap an area.</summary>
    public static void SolidsIn(Rect area, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        var box = Shape.Box(area.Centre, area.Size, Vector2.UnitX);
        foreach (var other in PhysicsWorld.Current.Near(area, mask))
        {
            if (other.Shape.Overlaps(box))
            {
                results.Add(other.Collider);
            }
        }
    }
}
