/*
 * Parses the sprite's SVG anew on each call and has Skia paint it straight into a new bitmap's
 * pixels.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tolvane.Desktop.Drawing;

/// <summary>Turns a sprite's drawing into pixels. Any thread may call it.</summary>
internal static class Rasteriser
{
    public static unsafe Bitmap Draw(Sprite sprite, int width, int height, bool premultiplied = true)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new InvalidDataException($"{sprite.Name} cannot be drawn.");
        var bitmap = new Bitmap(width, height);
        // Skia writes through this raw address, so the array must stay pinned until the surface is
        // disposed.
        fixed (uint* pixels = bitmap.Pixels)
        {
            var opacity = premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
            // Puts red in each uint's lowest byte and opacity in its highest, as
            // ScreenPattern.Make expects.
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, opacity);
            using var surface = SKSurface.Create(format, (nint)pixels);
            // Each axis scales separately: 24 units across 96 pixels gives 4.
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return bitmap;
    }
}
