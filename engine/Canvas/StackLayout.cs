using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>Lines up the active children of its object. Across the line they keep their own anchors.</summary>
public sealed class StackLayout(StackDirection direction, float spacing = 0) : Component
{
    /// <summary>Where the children gather: 0 at the start of the line, 0.5 in the middle, 1 at its end.</summary>
    public float Alignment { get; init; }

    /// <summary>Whether the object's rectangle is just as long as the children need.</summary>
    public bool FitsChildren { get; init; }

    internal Vector2 Fit(Vector2 size) => FitsChildren ? WithLength(size, Length) : size;

    /// <summary>Moves a child's pivot to its place on the line.</summary>
    internal Vector2 Arrange(LayoutRect child, Vector2 pivot, Vector2 room)
    {
        var start = ((Along(room) - Length) * Alignment) + LengthBefore(child);
        var own = Along(child.OwnSize);
        var lowerEdge = direction == StackDirection.Row ? start : room.Y - start - own;
        return WithLength(pivot, lowerEdge + (own * Along(child.Pivot)));
    }

    private float Length => MathF.Max(LengthBefore(null) - spacing, 0);

    private float LengthBefore(LayoutRect? end)
    {
        var length = 0f;
        var children = Object.Children;
        for (var i = 0; i < children.Count && children[i] != end?.Object; i++)
        {
            if (children[i].Active && children[i].Get<LayoutRect>() is { } rect)
            {
                length += Along(rect.OwnSize) + spacing;
            }
        }

        return length;
    }

    private float Along(Vector2 vector) => direction == StackDirection.Row ? vector.X : vector.Y;

    private Vector2 WithLength(Vector2 vector, float length) =>
        direction == StackDirection.Row ? vector with { X = length } : vector with { Y = length };
}
