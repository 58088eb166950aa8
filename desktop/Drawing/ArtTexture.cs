using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>
/// A texture of the artwork that keeps its pixels, where it can, as blue, green, red and opacity: the order of the
/// window's own pixels. A software rasteriser then copies texels as they are, and takes its fast way for quads that are
/// opaque or plainly blended. MonoGame offers that order on no desktop, so the storage is given again beneath it.
/// </summary>
internal sealed class ArtTexture : IDisposable
{
    private static readonly FieldInfo? NameField =
        typeof(Texture).GetField("glTexture", BindingFlags.Instance | BindingFlags.NonPublic);

    private readonly TextureCalls? _calls;
    private readonly int _name;

    /// <param name="mipmap">Whether it has smaller levels, each half the one before, down to a single pixel.</param>
    public ArtTexture(GraphicsDevice device, int width, int height, bool mipmap)
    {
        Texture = new Texture2D(device, width, height, mipmap, SurfaceFormat.Color);
        if (TextureCalls.Current is { } calls && NameField?.GetValue(Texture) is int name and > 0)
        {
            (_calls, _name) = (calls, name);
            for (var level = 0; level < Texture.LevelCount; level++)
            {
                calls.Store(name, level, Math.Max(1, width >> level), Math.Max(1, height >> level));
            }
        }
    }

    public Texture2D Texture { get; }

    /// <summary>OpenGL's name for it, where its storage is the window's own order.</summary>
    public int? Name => _calls is null ? null : _name;

    /// <summary>Puts pixels of red, green, blue and opacity into an area of a level; they may be reordered.</summary>
    public void Put(int level, Xna.Rectangle area, uint[] pixels)
    {
        if (_calls is null)
        {
            Texture.SetData(level, area, pixels, 0, pixels.Length);
            return;
        }

        foreach (ref var pixel in pixels.AsSpan())
        {
            pixel = (pixel & 0xFF00FF00) | ((pixel >> 16) & 0xFF) | ((pixel & 0xFF) << 16);
        }

        _calls.Put(_name, level, area, pixels);
    }

    public void Dispose() => Texture.Dispose();
}
