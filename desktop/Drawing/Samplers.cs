using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>The way in which a sheet is read.</summary>
internal static class Samplers
{
    /// <summary>Reads the halvings, which hold all levels but the first; the full size has a single level.</summary>
    public static SamplerState Clamped { get; } = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MaxMipLevel = Cell.Levels - 2,
        MipMapLevelOfDetailBias = LevelChoice.Bias,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };
}
