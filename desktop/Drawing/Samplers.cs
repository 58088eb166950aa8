using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>The ways in which a sheet is read.</summary>
internal static class Samplers
{
    /// <summary>Picks the level that has one to two pixels for each on the screen: sharp, with no shimmer.</summary>
    private const float LevelBias = -0.6f;

    private static readonly SamplerState[] All =
        [Create(false, false), Create(true, false), Create(false, true), Create(true, true)];

    public static SamplerState Clamped => All[0];

    /// <summary>Wraps only where the region leaves the pattern; elsewhere the far edge would shine through.</summary>
    public static SamplerState ForPattern(Rect region) =>
        All[(Leaves(region.X, region.Max.X) ? 1 : 0) + (Leaves(region.Y, region.Max.Y) ? 2 : 0)];

    private static bool Leaves(float from, float to) => Math.Min(from, to) < 0 || Math.Max(from, to) > 1;

    private static SamplerState Create(bool wrapsAcross, bool wrapsDown) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MaxMipLevel = Cell.Levels - 1,
        MipMapLevelOfDetailBias = LevelBias,
        AddressU = wrapsAcross ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
        AddressV = wrapsDown ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
    };
}
