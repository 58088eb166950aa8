namespace Tolvane.Engine.Physics;

/// <summary>A rectangular collider, which turns and scales with its object.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    /// <summary>The size before scaling.</summary>
    public Vector2 Size { get; } = size;

    internal override Shape Measure() =>
        Shape.Box(Object.ToWorld(Offset), Vector2.Abs(Size * Object.Scale), Object.Right);
}
