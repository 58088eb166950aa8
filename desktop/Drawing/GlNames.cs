/*
 * Constants passed as plain ints straight to native OpenGL functions, as FillCalls does, so the
 * compiler can't catch a wrong value.
 */
namespace Tolvane.Desktop.Drawing;

/// <summary>The numbers by which OpenGL names the targets, formats and states that the window's own calls use.</summary>
internal static class GlNames
{
    /// <summary>
    /// Queried with glGetIntegerv, which writes four ints: x, y, width, height.
    /// </summary>
    public const int ScissorBox = 0x0C10;
    public const int ScissorTest = 0x0C11;
    public const int ColorClearValue = 0x0C22;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int Rgba = 0x1908;
    public const int Nearest = 0x2600;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    /// <summary>
    /// A bit mask for glClear, unlike the enumerants around it.
    /// </summary>
    public const int ColorBufferBit = 0x4000;
    public const int TextureBinding2D = 0x8069;
    public const int Bgra = 0x80E1;
    public const int TextureMaxLevel = 0x813D;
    /// <summary>
    /// Queries which framebuffer is bound; DrawFramebuffer is the target to bind to.
    /// </summary>
    public const int DrawFramebufferBinding = 0x8CA6;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ReadFramebufferBinding = 0x8CAA;
    public const int FramebufferComplete = 0x8CD5;
    public const int ColorAttachment0 = 0x8CE0;
}
