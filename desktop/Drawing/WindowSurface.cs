using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>The window as something for the engine to draw on.</summary>
internal sealed class WindowSurface(GraphicsDevice device, Artwork artwork) : IDrawSurface, IDisposable
{
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly QuadBatch _batch = new(device);
    private readonly SpriteTextures _textures = new(device, artwork);
    private readonly Typeface _typeface = new(device, "fonts/bold");
    private Color? _clearing;

    public void BeginFrame()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        Clip(null);
    }

    public void EndFrame()
    {
        ClearIfStillDue();
        _batch.Flush();
    }

    /// <summary>The housekeeping that can wait until a frame has been shown.</summary>
    public void BetweenFrames()
    {
        _textures.UploadAhead();
        _typeface.Trim();
    }

    /// <summary>Clears when the next thing is drawn, unless that covers the whole window anyway.</summary>
    public void Clear(Color color)
    {
        _batch.Flush();
        _clearing = color;
    }

    public void DrawQuad(Sprite? sprite, Rect region, in Matrix3x2 placement, Color tint)
    {
        if (tint.A <= 0)
        {
            return;
        }

        var cell = artwork.CellOf(sprite);
        var sampler = sprite is { Repeats: true } ? Samplers.ForPattern(region) : Samplers.Clamped;
        var source = Rect.Between(cell.OnSheet(region.Min), cell.OnSheet(region.Max));
        var texture = _textures.Holding(cell);
        var opaque = cell.IsOpaque && tint.A >= 1;
        if (!opaque || !CoversWindow(placement))
        {
            ClearIfStillDue();
        }

        _clearing = null;
        _batch.Add(texture, sampler, source, placement, tint, opaque);
    }

    public void DrawText(string text, Vector2 leftMiddle, in TextStyle style)
    {
        ClearIfStillDue();
        if (style.Outline is { } outline)
        {
            _typeface.Draw(_batch, text, leftMiddle, style.Size, outline, asOutline: true);
        }

        _typeface.Draw(_batch, text, leftMiddle, style.Size, style.Color, asOutline: false);
    }

    public float MeasureText(string text, in TextStyle style) => _typeface.Measure(text, style.Size);

    public void Clip(Rect? area)
    {
        ClearIfStillDue();
        _batch.Flush();
        var window = new Vector2(device.Viewport.Width, device.Viewport.Height);
        var min = Vector2.Clamp(Vector2.Round(area?.Min ?? Vector2.Zero), Vector2.Zero, window);
        var max = Vector2.Clamp(Vector2.Round(area?.Max ?? window), min, window);
        device.ScissorRectangle = new Xna.Rectangle(
            (int)min.X, (int)(window.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Whether the unit square, so placed, holds every corner of the window.</summary>
    private bool CoversWindow(in Matrix3x2 placement)
    {
        if (!Matrix3x2.Invert(placement, out var toSquare))
        {
            return false;
        }

        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        return Inside(Vector2.Zero) && Inside(new Vector2(width, 0)) &&
            Inside(new Vector2(0, height)) && Inside(new Vector2(width, height));

        bool Inside(Vector2 corner) =>
            Vector2.Transform(corner, toSquare) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
    }

    private void ClearIfStillDue()
    {
        if (_clearing is { } color)
        {
            _clearing = null;
            _batch.Flush();
            device.Clear(ClearOptions.Target, new Xna.Color(color.R, color.G, color.B), 0, 0);
        }
    }

    public void Dispose()
    {
        _typeface.Dispose();
        _textures.Dispose();
        _batch.Dispose();
        _clipping.Dispose();
    }
}
