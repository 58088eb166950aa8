using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Graphics;

/// <summary>
/// A rectangle of tiles, centred on the object and stretched by its scale, that a repeating sprite covers.
/// </summary>
/// <param name="pattern">The sprite. It keeps its own size, so it may span many tiles.</param>
/// <param name="tileSize">The size of one tile in world units, which is also that of the unscaled rectangle.</param>
public sealed class TiledSpriteView(Sprite pattern, Vector2 tileSize) : WorldGraphic
{
    /// <summary>How many tiles lie across the rectangle.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    private Rect Area => Rect.Around(Vector2.Zero, tileSize);

    internal override bool Touches(Rect view) =>
        view.Overlaps(Rect.Around(Object.Position, Vector2.Abs((tileSize * Object.Scale).Rotated(Object.Rotation))));

    internal override void Draw(IDrawSurface surface, in Matrix3x2 worldToScreen)
    {
        // The pattern is pinned to the world, so that neighbouring rectangles meet without a seam.
        var size = Tiling * tileSize;
        var corner = Object.Position.Rotated(-Object.Rotation) - (size / 2);
        var repeats = size / pattern.Bounds.Size;
        var start = new Vector2(
            repeats.X == 1 ? 0 : corner.X / pattern.Bounds.Width,
            repeats.Y == 1 ? 0 : corner.Y / pattern.Bounds.Height);
        var placement = Area.FromUnitSquare * Object.LocalToWorld * worldToScreen;
        surface.DrawQuad(pattern, Rect.Between(start, start + repeats), placement, Color.White);
    }
}
