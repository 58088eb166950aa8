namespace Tolvane.Engine.Physics;

/// <summary>A round collider, which grows with the larger side of its object's scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    /// <summary>The radius before scaling.</summary>
    public float Radius { get; } = radius;

    internal override Shape Measure()
    {
        var scale = Vector2.Abs(Object.Scale);
        return Shape.Circle(Object.ToWorld(Offset), Radius * MathF.Max(scale.X, scale.Y));
    }
}
