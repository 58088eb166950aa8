/*
 * Fills a rectangle, measured in units of layout, through the placement it is given. Draw chooses
 * between a single quad, for plain fills and for sprites that keep their shape or have no frame,
 * and DrawFramed, which cuts a framed sprite into nine parts. Label uses DrawFramed too, for its
 * backing.
 */
using Tolvane.Engine.Graphics;
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Canvas;

/// <summary>Shows a sprite on a canvas, or a plain fill when it has none.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        TakesHits = true;
    }

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; init; }

    /// <summary>How much of the width a stretched image takes, from the left: 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, hence the test.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(IDrawSurface surface, in Placement placement)
    {
        var size = placement.Size;
        var area = new Rect(0, 0, size.X * FillAmount, size.Y);
        var region = new Rect(0, 0, FillAmount, 1);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (Sprite is not null && Fit != ImageFit.Stretch)
        {
            // For a sprite of 50 by 50 in a rectangle of 200 by 100, the ratios are 4 and 2.
            // Contain scales by 2 and shows all of it at 100 by 100; Cover scales by 4 to 200 by
            // 200, and the region keeps the middle half of its height.
            var ratios = size / Sprite.Bounds.Size;
            var scale = Fit == ImageFit.Contain ? MathF.Min(ratios.X, ratios.Y) : MathF.Max(ratios.X, ratios.Y);
            var whole = Sprite.Bounds.Size * scale;
            area = Rect.Around(size / 2, Vector2.Min(whole, size));
            region = Rect.Around(new Vector2(0.5f), area.Size / whole);
        }
        else if (Sprite is { Frame: > 0 })
        {
            DrawFramed(surface, placement, Sprite, area, Color);
            return;
        }

        surface.DrawQuad(Sprite, region, placement.Covering(area), Color);
    }

    /// <summary>Stretches a sprite over a part of the rectangle, keeping its frame as drawn.</summary>
    internal static void DrawFramed(IDrawSurface surface, in Placement placement, Sprite sprite, Rect area, Color tint)
    {
        // The frame takes at most half the area on each side: a frame of 20 in a width of 30
        // becomes 15, and the empty middle column is skipped below.
        var frame = Vector2.Min(new Vector2(sprite.Frame), area.Size / 2);
        var cut = new Vector2(sprite.Frame / Sprite.DrawingUnits) / sprite.Bounds.Size;
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + frame, area.Max - frame, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(edges, column, row) is { Width: > 0, Height: > 0 } part)
                {
                    surface.DrawQuad(sprite, Cell(cuts, column, row), placement.Covering(part), tint);
                }
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
