namespace Tolvane.Desktop.Drawing;

/// <summary>
/// Opaque patterns that lie upright on the window, copied onto it from pictures made at its own scale. Sharper than
/// a larger picture shrunk, and a software rasteriser copies them for a fraction of what shading them costs.
/// </summary>
internal sealed class ScreenPatterns : IDisposable
{
    private readonly BlitCalls? _calls = BlitCalls.Current;
    private readonly Dictionary<Sprite, ScreenPattern> _patterns = [];
    private readonly List<PatternPiece> _pieces = [];

    /// <summary>Copies the region of the pattern onto the window, if a picture of it at this scale is ready.</summary>
    /// <returns>Whether it did; if not, the pattern has to be drawn as usual.</returns>
    public bool TryCopy(Sprite sprite, Rect region, in Matrix3x2 placement, int windowWidth, int windowHeight)
    {
        if (_calls is null || PatternPieces.PictureSize(region, placement) is not var (width, height))
        {
            return false;
        }

        if (!_patterns.TryGetValue(sprite, out var pattern) || (pattern.Width, pattern.Height) != (width, height))
        {
            // One picture a pattern is made at a time, so that a window being resized does not start one a frame.
            if (pattern is { IsMaking: true })
            {
                return false;
            }

            pattern?.Delete(_calls);
            pattern = new ScreenPattern(sprite, width, height);
            _patterns[sprite] = pattern;
        }

        if (pattern.Framebuffer(_calls) is not { } framebuffer)
        {
            return false;
        }

        _pieces.Clear();
        PatternPieces.Cut(region, placement, windowWidth, windowHeight, _pieces);
        _calls.Copy(framebuffer, _pieces);
        return true;
    }

    public void Dispose()
    {
        foreach (var pattern in _patterns.Values)
        {
            if (_calls is not null)
            {
                pattern.Delete(_calls);
            }
        }
    }
}
