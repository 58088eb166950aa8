using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FontStashSharp;

namespace Tolvane.Desktop.Drawing;

/// <summary>Grows a glyph evenly on all sides. The library's own stroke is black only, and ragged.</summary>
internal static class GlyphOutline
{
    /// <summary>Turns a glyph's coverage into white pixels, grown by the amount of the effect.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(byte[] coverage, byte[] output, GlyphRenderOptions options)
    {
        var (width, height, radius) = (options.Size.X, options.Size.Y, options.EffectAmount);
        var pixels = MemoryMarshal.Cast<byte, uint>(output.AsSpan())[..(width * height)];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = White(coverage[i]);
        }

        if (radius == 0)
        {
            return;
        }

        // The glyph comes with a margin as wide as the radius, so every disc fits.
        for (var y = radius; y < height - radius; y++)
        {
            for (var x = radius; x < width - radius; x++)
            {
                var i = (y * width) + x;
                var isInside = (coverage[i - 1] & coverage[i + 1] & coverage[i - width] & coverage[i + width]) == 255;
                if (coverage[i] > 0 && !isInside)
                {
                    StampDisc(pixels, i, width, radius, coverage[i] / 255f);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void StampDisc(Span<uint> pixels, int centre, int width, int radius, float coverage)
    {
        for (var y = -radius; y <= radius; y++)
        {
            for (var x = -radius; x <= radius; x++)
            {
                var opacity = Math.Clamp(radius + coverage - MathF.Sqrt((x * x) + (y * y)), 0, 1);
                ref var pixel = ref pixels[centre + (y * width) + x];
                pixel = Math.Max(pixel, White((byte)(opacity * 255)));
            }
        }
    }

    private static uint White(byte opacity) => opacity * 0x01010101u;
}
