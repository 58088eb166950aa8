using Tolvane.Engine.Maths;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>The rectangle of an object on a canvas, placed by anchors in the rectangle above it.</summary>
/// <remarks>
/// Everything is worked out when it is read. The object's local scale and rotation apply about the pivot; its local
/// position matters only at the root of a world canvas.
/// </remarks>
public sealed class LayoutRect : Component
{
    /// <summary>Where the lower-left anchor is in the parent, from (0, 0) to (1, 1).</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of the rectangle that is positioned, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How far the pivot is from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The lower-left corner, measured from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, measured from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size in units of layout.</summary>
    public Vector2 Size => Place().Size;

    /// <summary>The pixels that the rectangle covers.</summary>
    public Rect ScreenRect => Place().ScreenRect;

    /// <summary>The size that the rectangle has whatever its parent's is.</summary>
    internal Vector2 OwnSize => Object.Get<StackLayout>()?.Fit(SizeDelta) ?? SizeDelta;

    /// <summary>A rectangle that covers its parent, less a margin all round.</summary>
    public static LayoutRect Filling(float margin = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2 * margin) };

    /// <summary>A rectangle of fixed size whose anchors and pivot are the same point, such as a corner.</summary>
    public static LayoutRect At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, AnchoredPosition = position, SizeDelta = size };

    internal Placement Place()
    {
        if (Object.Get<Canvas>() is { IsRoot: true } canvas)
        {
            return canvas.PlaceRoot(this);
        }

        return PlaceIn(Object.Parent?.GetInParents<LayoutRect>()?.Place() ?? new(Vector2.Zero, Matrix3x2.Identity));
    }

    internal Placement PlaceIn(in Placement parent)
    {
        var size = (parent.Size * (AnchorMax - AnchorMin)) + OwnSize;
        var pivot = (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot))) + AnchoredPosition;
        if (Object.Parent?.Get<StackLayout>() is { } stack)
        {
            pivot = stack.Arrange(this, pivot, parent.Size);
        }

        var toParent = Matrix3x2.CreateTranslation(-Pivot * size)
            * Matrix3x2.CreateScale(Object.LocalScale)
            * Matrix3x2.CreateRotation(Object.LocalRotation / Directions.DegreesPerRadian)
            * Matrix3x2.CreateTranslation(pivot);
        return new Placement(size, toParent * parent.ToScreen);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }
}
