using Tolvane.Desktop.Platform;
using static Tolvane.Desktop.Drawing.GlNames;

namespace Tolvane.Desktop.Drawing;

/// <summary>
/// The OpenGL calls that copy a picture of its own onto the window, which MonoGame does not offer. A software
/// rasteriser copies blocks of texels many times faster than it shades quads with them.
/// </summary>
internal sealed unsafe class BlitCalls
{
    private static readonly Lazy<BlitCalls?> Found = new(Find);

    private delegate* unmanaged<int, uint*, void> _genTextures;
    private delegate* unmanaged<int, uint*, void> _deleteTextures;
    private delegate* unmanaged<int, uint, void> _bindTexture;
    private delegate* unmanaged<int, int, int, void> _texParameter;
    private delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> _texImage;
    private delegate* unmanaged<int, uint*, void> _genFramebuffers;
    private delegate* unmanaged<int, uint*, void> _deleteFramebuffers;
    private delegate* unmanaged<int, uint, void> _bindFramebuffer;
    private delegate* unmanaged<int, int, int, uint, int, void> _framebufferTexture;
    private delegate* unmanaged<int, int> _checkFramebuffer;
    private delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> _blit;
    private delegate* unmanaged<int, int*, void> _get;
    private delegate* unmanaged<int, int, int, int, int, int, void*, void> _readPixels;
    private delegate* unmanaged<void> _flush;

    /// <summary>The calls, or none where the library lacks one of them.</summary>
    public static BlitCalls? Current => Found.Value;

    /// <summary>A texture holding the pixels, blue, green, red and opacity, and a framebuffer to copy it from.</summary>
    /// <returns>Both names, or none where the framebuffer cannot be read.</returns>
    public (uint Texture, uint Framebuffer)? Store(int width, int height, uint[] pixels)
    {
        uint texture;
        int boundTexture;
        _get(TextureBinding2D, &boundTexture);
        _genTextures(1, &texture);
        _bindTexture(Texture2D, texture);
        _texParameter(Texture2D, TextureMinFilter, Nearest);
        _texParameter(Texture2D, TextureMagFilter, Nearest);
        _texParameter(Texture2D, TextureMaxLevel, 0);
        fixed (uint* start = pixels)
        {
            _texImage(Texture2D, 0, Rgba, width, height, 0, Bgra, UnsignedByte, start);
        }

        _bindTexture(Texture2D, (uint)boundTexture);
        if (Attach((int)texture) is { } framebuffer)
        {
            return (texture, framebuffer);
        }

        _deleteTextures(1, &texture);
        return null;
    }

    /// <summary>A framebuffer that reads from, and draws onto, the texture.</summary>
    /// <returns>Its name, or none where the texture cannot be drawn on.</returns>
    public uint? Attach(int texture)
    {
        uint framebuffer;
        int bound;
        _get(ReadFramebufferBinding, &bound);
        _genFramebuffers(1, &framebuffer);
        _bindFramebuffer(ReadFramebuffer, framebuffer);
        _framebufferTexture(ReadFramebuffer, ColorAttachment0, Texture2D, (uint)texture, 0);
        var complete = _checkFramebuffer(ReadFramebuffer) == FramebufferComplete;
        _bindFramebuffer(ReadFramebuffer, (uint)bound);
        if (complete)
        {
            return framebuffer;
        }

        _deleteFramebuffers(1, &framebuffer);
        return null;
    }

    /// <summary>Draws onto the framebuffer from here on; MonoGame's drawing follows, as it does not bind one itself.</summary>
    /// <returns>The framebuffer drawn onto until now.</returns>
    public int DrawOnto(uint framebuffer)
    {
        int bound;
        _get(DrawFramebufferBinding, &bound);
        _bindFramebuffer(DrawFramebuffer, framebuffer);
        return bound;
    }

    /// <summary>Reads a block of the framebuffer's pixels, blue, green, red and opacity, row by row from the bottom.</summary>
    public void Read(uint framebuffer, PixelBlock block, uint[] pixels)
    {
        int bound;
        _get(ReadFramebufferBinding, &bound);
        _bindFramebuffer(ReadFramebuffer, framebuffer);
        fixed (uint* start = pixels)
        {
            _readPixels(block.X0, block.Y0, block.X1 - block.X0, block.Y1 - block.Y0, Bgra, UnsignedByte, start);
        }

        _bindFramebuffer(ReadFramebuffer, (uint)bound);
    }

    /// <summary>Lets the rasteriser start on what has been drawn, rather than wait for the frame's end.</summary>
    public void Flush() => _flush();

    public void Detach(uint framebuffer) => _deleteFramebuffers(1, &framebuffer);

    /// <summary>Copies the pieces from the framebuffer onto the one drawn on; the clipping rectangle applies.</summary>
    public void Copy(uint framebuffer, List<PatternPiece> pieces)
    {
        int bound;
        _get(ReadFramebufferBinding, &bound);
        _bindFramebuffer(ReadFramebuffer, framebuffer);
        foreach (var piece in pieces)
        {
            _blit(piece.SourceX0, piece.SourceY0, piece.SourceX1, piece.SourceY1,
                piece.X0, piece.Y0, piece.X1, piece.Y1, ColorBufferBit, Nearest);
        }

        _bindFramebuffer(ReadFramebuffer, (uint)bound);
    }

    public void Delete(uint texture, uint framebuffer)
    {
        _deleteFramebuffers(1, &framebuffer);
        _deleteTextures(1, &texture);
    }

    private static BlitCalls? Find()
    {
        string[] names =
        [
            "glGenTextures", "glDeleteTextures", "glBindTexture", "glTexParameteri", "glTexImage2D", "glGenFramebuffers",
            "glDeleteFramebuffers", "glBindFramebuffer", "glFramebufferTexture2D", "glCheckFramebufferStatus",
            "glBlitFramebuffer", "glGetIntegerv", "glReadPixels", "glFlush",
        ];
        var found = names.Select(Sdl.OpenGLFunction).ToArray();
        return found.Contains(0) ? null : new BlitCalls
        {
            _genTextures = (delegate* unmanaged<int, uint*, void>)found[0],
            _deleteTextures = (delegate* unmanaged<int, uint*, void>)found[1],
            _bindTexture = (delegate* unmanaged<int, uint, void>)found[2],
            _texParameter = (delegate* unmanaged<int, int, int, void>)found[3],
            _texImage = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)found[4],
            _genFramebuffers = (delegate* unmanaged<int, uint*, void>)found[5],
            _deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)found[6],
            _bindFramebuffer = (delegate* unmanaged<int, uint, void>)found[7],
            _framebufferTexture = (delegate* unmanaged<int, int, int, uint, int, void>)found[8],
            _checkFramebuffer = (delegate* unmanaged<int, int>)found[9],
            _blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)found[10],
            _get = (delegate* unmanaged<int, int*, void>)found[11],
            _readPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)found[12],
            _flush = (delegate* unmanaged<void>)found[13],
        };
    }
}
