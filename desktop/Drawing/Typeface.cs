using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>Sets lines of text in one font. A line's width is in exact proportion to its size.</summary>
internal sealed class Typeface(GraphicsDevice device, string resource) : IDisposable
{
    /// <summary>How far the baseline lies below the middle of a capital, as a share of the size.</summary>
    private const float BaselineDrop = 0.357f;

    private readonly GlyphCache _glyphs = new(device, resource);

    public float Measure(string text, float size)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            width += _glyphs.AdvanceOf(Shown(character));
        }

        return width * size;
    }

    public void Draw(QuadBatch batch, string text, Vector2 leftMiddle, float size, Color color, bool asOutline)
    {
        if (!(size >= 1 && color.A > 0))
        {
            return;
        }

        var storedSize = GlyphCache.StoredSizeFor(size);
        var pen = leftMiddle with { Y = leftMiddle.Y - (BaselineDrop * size) };
        foreach (var character in text.EnumerateRunes())
        {
            var isInWindow = pen.X > -2 * size && pen.X < device.Viewport.Width + size;
            if (isInWindow && _glyphs.Find(Shown(character), storedSize, asOutline) is { } glyph)
            {
                var (corner, extent) = (pen + (glyph.Bounds.Min * size), glyph.Bounds.Size * size);
                var placement = new Matrix3x2(extent.X, 0, 0, extent.Y, corner.X, corner.Y);
                batch.Add(glyph.Texture, SamplerState.LinearClamp, glyph.Source, placement, color);
            }

            pen.X += _glyphs.AdvanceOf(Shown(character)) * size;
        }
    }

    /// <inheritdoc cref="GlyphCache.Trim"/>
    public void Trim() => _glyphs.Trim();

    public void Dispose() => _glyphs.Dispose();

    private static Rune Shown(Rune character) => Rune.IsControl(character) ? new Rune(' ') : character;
}
