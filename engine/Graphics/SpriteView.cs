/*
 * Draws one tinted sprite with its object's transform. Touches must be asked first: it rejects a
 * missing sprite, which Draw relies on being there.
 */
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Graphics;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite = null) : WorldGraphic, IColored
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    internal override bool Touches(Rect view)
    {
        if (Sprite is null || Color.A <= 0)
        {
            return false;
        }

        // The farthest extents give a radius that holds at any rotation. Bounds from (-1, -2) to
        // (3, 1) at scale 1 reach (3, 2), a radius of about 3.6.
        var reach = Vector2.Max(Vector2.Abs(Sprite.Bounds.Min), Vector2.Abs(Sprite.Bounds.Max)) * Object.Scale;
        return view.Overlaps(Rect.Around(Object.Position, new Vector2(2 * reach.Length())));
    }

    internal override void Draw(IDrawSurface surface, in Matrix3x2 worldToScreen) => surface.DrawQuad(
        Sprite, WholeSprite, Sprite!.Bounds.FromUnitSquare * Object.LocalToWorld * worldToScreen, Color);
}
