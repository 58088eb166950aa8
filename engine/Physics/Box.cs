using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>An upright box given by its corners, both edges inside, which the collider grid compares quickly.</summary>
internal readonly record struct Box(Vector2 Low, Vector2 High)
{
    public static Box Around(Rect area, float margin) =>
        new(area.Min - new Vector2(margin), area.Max + new Vector2(margin));

    /// <summary>Whether the other lies wholly inside.</summary>
    public bool Holds(in Box other) =>
        Low.X <= other.Low.X && Low.Y <= other.Low.Y && other.High.X <= High.X && other.High.Y <= High.Y;

    /// <summary>The square of the distance from a point to the nearest point of the box, which is 0 inside.</summary>
    public float DistanceSquaredTo(Vector2 point) => Vector2.DistanceSquared(Vector2.Clamp(point, Low, High), point);

    /// <summary>Whether the boxes share a point, so that two that only touch meet.</summary>
    public bool Meets(in Box other) =>
        Low.X <= other.High.X && other.Low.X <= High.X && Low.Y <= other.High.Y && other.Low.Y <= High.Y;
}
