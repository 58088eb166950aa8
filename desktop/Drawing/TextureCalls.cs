using Tolvane.Desktop.Platform;
using static Tolvane.Desktop.Drawing.GlNames;

namespace Tolvane.Desktop.Drawing;

/// <summary>
/// The few OpenGL calls on textures that MonoGame does not offer, found in the current context's library. Pixels go in
/// as blue, green, red and opacity.
/// </summary>
internal sealed unsafe class TextureCalls
{
    private static readonly Lazy<TextureCalls?> Found = new(Find);

    private delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> _image;
    private delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> _subImage;
    private delegate* unmanaged<int, int, void> _bind;
    private delegate* unmanaged<int, int*, void> _get;

    /// <summary>The calls, or none where the library lacks one of them.</summary>
    public static TextureCalls? Current => Found.Value;

    /// <summary>Gives a level new storage with nothing in it yet, which the pixels' order decides.</summary>
    public void Store(int texture, int level, int width, int height) =>
        WithBound(texture, () => _image(Texture2D, level, Rgba, width, height, 0, Bgra, UnsignedByte, null));

    public void Put(int texture, int level, Xna.Rectangle area, uint[] pixels) => WithBound(texture, () =>
    {
        fixed (uint* start = pixels)
        {
            _subImage(Texture2D, level, area.X, area.Y, area.Width, area.Height, Bgra, UnsignedByte, start);
        }
    });

    private static TextureCalls? Find()
    {
        var (image, subImage, bind, get) = (
            Sdl.OpenGLFunction("glTexImage2D"), Sdl.OpenGLFunction("glTexSubImage2D"),
            Sdl.OpenGLFunction("glBindTexture"), Sdl.OpenGLFunction("glGetIntegerv"));
        return image == 0 || subImage == 0 || bind == 0 || get == 0 ? null : new TextureCalls
        {
            _image = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)image,
            _subImage = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)subImage,
            _bind = (delegate* unmanaged<int, int, void>)bind,
            _get = (delegate* unmanaged<int, int*, void>)get,
        };
    }

    /// <summary>Binds the texture for a moment, and then what was bound before, which MonoGame remembers.</summary>
    private void WithBound(int texture, Action action)
    {
        int before;
        _get(TextureBinding2D, &before);
        _bind(Texture2D, texture);
        action();
        _bind(Texture2D, before);
    }
}
