/*
 * Answers what a shape covers, what it overlaps and how far a moving circle gets before touching
 * it. Box tests run in the box's own axes: ToLocal projects onto Right and Up, so Right must have
 * unit length for distances to hold. A zero HalfSize selects the circle path, so a box of no size
 * acts as a circle of radius zero.
 */
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>A circle or a turned box in the world. A circle has no half size, and a box no radius.</summary>
internal readonly record struct Shape(Vector2 Centre, float Radius, Vector2 HalfSize, Vector2 Right)
{
    public bool IsCircle => HalfSize == Vector2.Zero;

    public Rect Bounds => Rect.Around(
        Centre,
        2 * (IsCircle ? new Vector2(Radius) : (Vector2.Abs(Right) * HalfSize.X) + (Vector2.Abs(Up) * HalfSize.Y)));

    private Vector2 Up => new(-Right.Y, Right.X);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, radius, Vector2.Zero, Vector2.UnitX);

    public static Shape Box(Vector2 centre, Vector2 size, Vector2 right) => new(centre, 0, size / 2, right);

    public Vector2 ClosestPoint(Vector2 point)
    {
        var away = point - Centre;
        if (IsCircle)
        {
            return away.Length() <= Radius ? point : Centre + (away.Normalized() * Radius);
        }

        var local = ToLocal(away);
        var inside = Vector2.Clamp(local, -HalfSize, HalfSize);
        // A point already inside is returned as it came, without rounding from the way through
        // local axes and back.
        return inside == local ? point : Centre + (Right * inside.X) + (Up * inside.Y);
    }

    public bool Overlaps(in Shape other)
    {
        if (other.IsCircle)
        {
            return OverlapsCircle(other.Centre, other.Radius);
        }

        // For two boxes the four side directions suffice: they overlap unless one lies beyond a
        // side of the other.
        return IsCircle ? other.OverlapsCircle(Centre, Radius) : !HasSideFacing(other) && !other.HasSideFacing(this);
    }

    /// <summary>The bounds of all that the shape covers on a straight way.</summary>
    public Rect BoundsAlong(Vector2 way)
    {
        var bounds = Bounds;
        return Rect.Between(bounds.Min + Vector2.Min(way, Vector2.Zero), bounds.Max + Vector2.Max(way, Vector2.Zero));
    }

    /// <summary>How far a circle goes in a unit direction before it touches this shape, or infinity.</summary>
    public float DistanceAlong(Vector2 origin, float radius, Vector2 direction)
    {
        // Must come first, because RayToCircle reports a miss once the centre is level with or
        // behind the start.
        if (OverlapsCircle(origin, radius))
        {
            return 0;
        }

        if (IsCircle)
        {
            return RayToCircle(origin - Centre, direction, Radius + radius);
        }

        // The box grown by the radius is a wider box, a taller box and four round corners.
        var (from, along) = (ToLocal(origin - Centre), ToLocal(direction));
        var nearest = MathF.Min(
            RayToBox(from, along, HalfSize + new Vector2(radius, 0)),
            RayToBox(from, along, HalfSize + new Vector2(0, radius)));
        var mirrored = HalfSize with { X = -HalfSize.X };
        foreach (var corner in (ReadOnlySpan<Vector2>)[HalfSize, -HalfSize, mirrored, -mirrored])
        {
            nearest = MathF.Min(nearest, RayToCircle(from - corner, along, radius));
        }

        return nearest;
    }

    private static float RayToCircle(Vector2 from, Vector2 direction, float radius)
    {
        var toClosest = -Vector2.Dot(from, direction);
        // From (-5, 3) along (1, 0) with radius 5, the closest point is 5 ahead and 3 off the
        // centre; 25 - 9 leaves a half chord of 4, so contact is at 1.
        var halfChordSquared = (radius * radius) - (from + (direction * toClosest)).LengthSquared();
        return toClosest <= 0 || halfChordSquared < 0
            ? float.PositiveInfinity
            : MathF.Max(0, toClosest - MathF.Sqrt(halfChordSquared));
    }

    private static float RayToBox(Vector2 from, Vector2 direction, Vector2 halfSize)
    {
        // A zero direction component divides to infinities: opposite ones if the start is strictly
        // between those sides, which sets no limit, and equal ones if it is outside, which makes a
        // miss.
        var (first, second) = ((-halfSize - from) / direction, (halfSize - from) / direction);
        var (enters, leaves) = (Vector2.Min(first, second), Vector2.Max(first, second));
        var enter = MathF.Max(0, MathF.Max(enters.X, enters.Y));
        return enter <= MathF.Min(leaves.X, leaves.Y) ? enter : float.PositiveInfinity;
    }

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Right), Vector2.Dot(vector, Up));

    private bool OverlapsCircle(Vector2 centre, float radius)
    {
        var away = centre - Centre;
        if (!IsCircle)
        {
            // Leaves only the part beyond the sides, zero within them: half size (2, 1) and local
            // (5, 5) give (3, 4), so a radius of 5 just touches.
            away = Vector2.Max(Vector2.Abs(ToLocal(away)) - HalfSize, Vector2.Zero);
        }

        var reach = Radius + radius;
        return away.LengthSquared() <= reach * reach;
    }

    /// <summary>Whether the other box lies wholly beyond one of this box's sides.</summary>
    private bool HasSideFacing(in Shape box)
    {
        // The other box's half extent along this box's axes; boxes that merely touch have a gap of
        // zero and count as overlapping.
        var reach = (Vector2.Abs(ToLocal(box.Right)) * box.HalfSize.X)
            + (Vector2.Abs(ToLocal(box.Up)) * box.HalfSize.Y);
        var gap = Vector2.Abs(ToLocal(box.Centre - Centre)) - reach - HalfSize;
        return gap.X > 0 || gap.Y > 0;
    }
}
