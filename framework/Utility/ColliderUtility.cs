/*
 * Measures distance to the collider's closest point, and draws random points in the object's local
 * space before ToWorld converts them.
 */
namespace Tolvane.Framework.Utility;

/// <summary>Distances to colliders, and random points inside them.</summary>
public static class ColliderUtility
{
    /// <summary>0 for a point inside the collider.</summary>
    public static float DistanceToCollider(this Collider collider, Vector2 position) =>
        Vector2.Distance(position, Existing(collider).ClosestPoint(position));

    public static Vector2 GetRandomPositionInCollider(this Collider collider) => Existing(collider) switch
    {
        BoxCollider box => GetRandomPositionInBoxCollider(box),
        CircleCollider circle => GetRandomPositionInCircleCollider(circle),
        _ => throw new NotSupportedException("Only box and circle colliders are supported."),
    };

    public static Vector2 GetRandomPositionInBoxCollider(this BoxCollider boxCollider)
    {
        // The draw is centred on zero, so it needs half the size each way: a Size of (4, 2) gives
        // x from -2 to 2 and y from -1 to 1, before Offset moves the point.
        var half = boxCollider.Size / 2;
        var point = new Vector2(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y));
        return boxCollider.Object.ToWorld(boxCollider.Offset + point);
    }

    public static Vector2 GetRandomPositionInCircleCollider(this CircleCollider circleCollider) =>
        circleCollider.Object.ToWorld(circleCollider.Offset + (Rng.InsideUnitCircle * circleCollider.Radius));

    /// <summary>
    /// Throws when OrNone gives null, before the closest point is asked for or a shape is chosen.
    /// </summary>
    private static Collider Existing(Collider collider) =>
        collider.OrNone() ?? throw new ArgumentNullException(nameof(collider));
}
