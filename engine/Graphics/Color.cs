/*
 * Holds a colour as four floats and offers ways to make and combine them. Hex splits an integer
 * into bytes, so 0xFF8000 gives red 1, green 128/255 and blue 0. Nothing clamps the components.
 */
namespace Tolvane.Engine.Graphics;

/// <summary>A colour with components from 0 to 1; the opacity is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Yellow => new(1, 1, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float opacity = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, opacity);

    /// <summary>
    /// A t outside 0 to 1 extrapolates. Opacity blends separately, so halfway from Clear to White
    /// is a half-opaque grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>
    /// White changes nothing, and opacities multiply: 0.5 times 0.5 gives 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
