using Tolvane.Desktop.Platform;
using static Tolvane.Desktop.Drawing.GlNames;

namespace Tolvane.Desktop.Drawing;

/// <summary>
/// Fills a block of the window with one colour, by the OpenGL calls that MonoGame keeps to itself. A software
/// rasteriser sets a block of pixels many times faster than it shades a quad over them.
/// </summary>
internal sealed unsafe class FillCalls
{
    private static readonly Lazy<FillCalls?> Found = new(Find);

    private delegate* unmanaged<int, int, int, int, void> _scissor;
    private delegate* unmanaged<float, float, float, float, void> _clearColor;
    private delegate* unmanaged<int, void> _clear;
    private delegate* unmanaged<int, int*, void> _getIntegers;
    private delegate* unmanaged<int, float*, void> _getFloats;
    private delegate* unmanaged<int, byte> _isEnabled;
    private delegate* unmanaged<int, void> _enable;
    private delegate* unmanaged<int, void> _disable;

    /// <summary>The calls, or none where the library lacks one of them.</summary>
    public static FillCalls? Current => Found.Value;

    /// <summary>Sets the pixels of the block, from the lower left of the window, and puts back what MonoGame had set.</summary>
    public void Fill(PixelBlock block, Color colour) => Fill([new MarkedBlock(block, Bgra(colour))]);

    /// <summary>
    /// Sets the pixels of each block to its mark, a colour in blue, green, red and opacity, and then puts back what
    /// MonoGame had set.
    /// </summary>
    public void Fill(ReadOnlySpan<MarkedBlock> blocks)
    {
        int* box = stackalloc int[4];
        float* clearing = stackalloc float[4];
        _getIntegers(ScissorBox, box);
        _getFloats(ColorClearValue, clearing);
        var clipped = _isEnabled(ScissorTest) != 0;
        _enable(ScissorTest);
        foreach (var ((x0, y0, x1, y1), colour) in blocks)
        {
            _scissor(x0, y0, x1 - x0, y1 - y0);
            _clearColor(((colour >> 16) & 0xFF) / 255f, ((colour >> 8) & 0xFF) / 255f, (colour & 0xFF) / 255f, (colour >> 24) / 255f);
            _clear(ColorBufferBit);
        }

        _clearColor(clearing[0], clearing[1], clearing[2], clearing[3]);
        _scissor(box[0], box[1], box[2], box[3]);
        if (!clipped)
        {
            _disable(ScissorTest);
        }
    }

    private static uint Bgra(Color colour)
    {
        static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
        return (Byte(colour.A) << 24) | (Byte(colour.R) << 16) | (Byte(colour.G) << 8) | Byte(colour.B);
    }

    private static FillCalls? Find()
    {
        string[] names =
            ["glScissor", "glClearColor", "glClear", "glGetIntegerv", "glGetFloatv", "glIsEnabled", "glEnable", "glDisable"];
        var found = names.Select(Sdl.OpenGLFunction).ToArray();
        return found.Contains(0) ? null : new FillCalls
        {
            _scissor = (delegate* unmanaged<int, int, int, int, void>)found[0],
            _clearColor = (delegate* unmanaged<float, float, float, float, void>)found[1],
            _clear = (delegate* unmanaged<int, void>)found[2],
            _getIntegers = (delegate* unmanaged<int, int*, void>)found[3],
            _getFloats = (delegate* unmanaged<int, float*, void>)found[4],
            _isEnabled = (delegate* unmanaged<int, byte>)found[5],
            _enable = (delegate* unmanaged<int, void>)found[6],
            _disable = (delegate* unmanaged<int, void>)found[7],
        };
    }
}
