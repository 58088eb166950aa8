using System.Runtime.CompilerServices;

namespace Tolvane.Desktop.Drawing;

/// <summary>Pixels of four bytes each (red, green, blue, opacity), in rows from the top.</summary>
internal sealed class Bitmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Whether every pixel is fully opaque, so that what is drawn under it can never show.</summary>
    public bool IsOpaque() => !Pixels.AsSpan().ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);

    /// <summary>The one colour of every pixel in the block, from the top left, or none if they differ or it is empty.</summary>
    public uint? SameColour(int left, int top, int right, int bottom)
    {
        (left, top, right, bottom) = (Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, width), Math.Min(bottom, height));
        if (left >= right || top >= bottom)
        {
            return null;
        }

        var colour = Pixels[(top * width) + left];
        for (var y = top; y < bottom; y++)
        {
            if (Row(y)[left..right].ContainsAnyExcept(colour))
            {
                return null;
            }
        }

        return colour;
    }

    /// <summary>A larger bitmap with this one inset from the top left, its edges continued to the sides.</summary>
    public Bitmap Extended(int inset, int newWidth, int newHeight)
    {
        var extended = new Bitmap(newWidth, newHeight);
        for (var y = 0; y < newHeight; y++)
        {
            var source = Row(Math.Clamp(y - inset, 0, height - 1));
            var row = extended.Row(y);
            row[..inset].Fill(source[0]);
            source.CopyTo(row[inset..]);
            row[(inset + width)..].Fill(source[^1]);
        }

        return extended;
    }

    /// <summary>A larger bitmap with this one inset from the top left, and repeated beyond it on every side.</summary>
    public Bitmap Wrapped(int inset, int newWidth, int newHeight)
    {
        var wrapped = new Bitmap(newWidth, newHeight);
        for (var y = 0; y < newHeight; y++)
        {
            var source = Row(Modulo(y - inset, height));
            var row = wrapped.Row(y);
            for (var x = 0; x < newWidth; x++)
            {
                row[x] = source[Modulo(x - inset, width)];
            }
        }

        return wrapped;

        static int Modulo(int value, int divisor) => ((value % divisor) + divisor) % divisor;
    }

    /// <summary>Half as wide and half as high, each pixel the mean of four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bitmap Halved()
    {
        var half = new Bitmap(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Row(2 * y), lower = Row((2 * y) + 1), row = half.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                row[x] = Mean(upper[2 * x], upper[(2 * x) + 1], lower[2 * x], lower[(2 * x) + 1]);
            }
        }

        return half;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, with a free byte between them for the carry.
        const uint Mask = 0x00FF00FF, Rounding = 0x00020002;
        var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        var odd = ((a >> 8) & Mask) + ((b >> 8) & Mask) + ((c >> 8) & Mask) + ((d >> 8) & Mask) + Rounding;
        return ((even >> 2) & Mask) | (((odd >> 2) & Mask) << 8);
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);
}
