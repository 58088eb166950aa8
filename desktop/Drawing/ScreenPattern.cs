namespace Tolvane.Desktop.Drawing;

/// <summary>
/// One repetition of a pattern made at the window's own scale, texel for pixel, ready to be copied onto the window.
/// Its pixels are made in the background.
/// </summary>
internal sealed class ScreenPattern(Sprite sprite, int width, int height)
{
    private readonly Task<Bitmap?> _pixels = Task.Run(() => Make(sprite, width, height));
    private (uint Texture, uint Framebuffer)? _stored;
    private bool _failed;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether it is still being made.</summary>
    public bool IsMaking => !_pixels.IsCompleted;

    /// <summary>The framebuffer to copy from, once the pixels are made; none while they are not, or if they never will be.</summary>
    public uint? Framebuffer(BlitCalls calls)
    {
        if (_stored is null && !_failed && _pixels.IsCompleted)
        {
            _stored = _pixels is { IsCompletedSuccessfully: true, Result: { } bitmap } ? calls.Store(width, height, bitmap.Pixels) : null;
            _failed = _stored is null;
        }

        return _stored?.Framebuffer;
    }

    public void Delete(BlitCalls calls)
    {
        if (_stored is { } stored)
        {
            calls.Delete(stored.Texture, stored.Framebuffer);
            _stored = null;
        }

        _failed = true;
    }

    /// <summary>The picture in blue, green, red and opacity, or none unless every pixel is opaque: a copy does not blend.</summary>
    private static Bitmap? Make(Sprite sprite, int width, int height)
    {
        var picture = Rasteriser.Draw(sprite, width, height);
        if (!picture.IsOpaque())
        {
            return null;
        }

        foreach (ref var pixel in picture.Pixels.AsSpan())
        {
            pixel = (pixel & 0xFF00FF00) | ((pixel >> 16) & 0xFF) | ((pixel & 0xFF) << 16);
        }

        return picture;
    }
}
