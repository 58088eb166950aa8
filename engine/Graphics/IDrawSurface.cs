using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Graphics;

/// <summary>What the host offers to draw on. Coordinates are pixels from the lower-left corner, y up.</summary>
public interface IDrawSurface
{
    void Clear(Color color);

    /// <summary>Stretches a region of a sprite over a parallelogram.</summary>
    /// <param name="sprite">The picture, or none for a plain fill.</param>
    /// <param name="region">
    /// The region, (0, 0) being the lower-left corner and (1, 1) the upper-right; a repeating sprite goes on beyond.
    /// </param>
    /// <param name="placement">Takes the unit square to the screen.</param>
    /// <param name="tint">Multiplied into the picture.</param>
    void DrawQuad(Sprite? sprite, Rect region, in Matrix3x2 placement, Color tint);

    /// <summary>Draws one line of text, starting at <paramref name="leftMiddle"/> and centred on its height.</summary>
    void DrawText(string text, Vector2 leftMiddle, in TextStyle style);

    /// <summary>The width of one line of text in pixels.</summary>
    float MeasureText(string text, in TextStyle style);

    /// <summary>Confines drawing to a rectangle, or frees it again.</summary>
    void Clip(Rect? area);

    /// <summary>
    /// Says that all that is drawn from here to the end of the frame lies on the screen, over the world. As that seldom
    /// changes from one frame to the next, a host may keep the picture of it.
    /// </summary>
    void BeginScreen()
    {
    }
}
