/*
 * Turns distances in pixels into anchored rectangles for the code that builds screens. Most
 * methods pin a fixed size to a corner, the middle of an edge or the centre, and flip the sign of
 * a distance where inward means left or down. Fill and Inset stretch with the parent instead.
 * Inset and Band each start from a simpler rectangle and then overwrite its offsets or anchors.
 */
namespace Tolvane.Content.Screens.Kit;

/// <summary>Places in a parent. Distances count inward from an edge, and right and up from the middle.</summary>
internal static class LayoutRects
{
    /// <summary>
    /// Anchors run from 0 at the left and bottom to 1 at the right and top, and y grows upwards, so
    /// a distance down from the top is negated: 14 becomes -14.
    /// </summary>
    public static LayoutRect TopLeft(float x, float y, float width, float height) =>
        LayoutRect.At(new(0, 1), new(x, -y), new(width, height));

    public static LayoutRect Top(float x, float y, float width, float height) =>
        LayoutRect.At(new(0.5f, 1), new(x, -y), new(width, height));

    public static LayoutRect TopRight(float x, float y, float width, float height) =>
        LayoutRect.At(new(1, 1), new(-x, -y), new(width, height));

    public static LayoutRect Left(float x, float y, float width, float height) =>
        LayoutRect.At(new(0, 0.5f), new(x, y), new(width, height));

    public static LayoutRect Centre(float x, float y, float width, float height) =>
        LayoutRect.At(new(0.5f, 0.5f), new(x, y), new(width, height));

    public static LayoutRect Right(float x, float y, float width, float height) =>
        LayoutRect.At(new(1, 0.5f), new(-x, y), new(width, height));

    public static LayoutRect BottomLeft(float x, float y, float width, float height) =>
        LayoutRect.At(new(0, 0), new(x, y), new(width, height));

    public static LayoutRect Bottom(float x, float y, float width, float height) =>
        LayoutRect.At(new(0.5f, 0), new(x, y), new(width, height));

    public static LayoutRect BottomRight(float x, float y, float width, float height) =>
        LayoutRect.At(new(1, 0), new(-x, y), new(width, height));

    /// <summary>The middle of the parent, or the next place of a row or column.</summary>
    public static LayoutRect Size(float width, float height) => Centre(0, 0, width, height);

    public static LayoutRect Fill(float margin = 0) => LayoutRect.Filling(margin);

    public static LayoutRect Inset(float left, float top, float right, float bottom)
    {
        var rect = Fill();
        // The offsets start at the parent's lower-left and upper-right corners, so right and top
        // must turn negative to move inward.
        rect.OffsetMin = new(left, bottom);
        rect.OffsetMax = new(-right, -top);
        return rect;
    }

    /// <summary>A band across the whole width, hanging this far below the top.</summary>
    public static LayoutRect Band(float y, float height, float margin = 0)
    {
        // With anchors that span the parent, this width is added to the parent's own, so a margin
        // of 28 in a parent 480 wide leaves 480 - 56 = 424.
        var rect = Top(0, y, -2 * margin, height);
        rect.AnchorMin = new(0, 1);
        rect.AnchorMax = new(1, 1);
        return rect;
    }
}
