using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>The window as something for the engine to draw on.</summary>
internal sealed class WindowSurface(GraphicsDevice device, Artwork artwork) : IDrawSurface, IDisposable
{
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly QuadBatch _batch = new(device);
    private readonly SpriteTextures _textures = new(device, artwork);
    private readonly Typeface _typeface = new(device, "fonts/bold");
    private readonly ScreenPatterns _patterns = new();
    private readonly FillCalls? _fills = FillCalls.Current;
    private readonly ScreenOverlay _overlay = new(device);
    private PixelBlock _clip;
    private Color? _clearing;
    private bool _isPictureDue;

    /// <summary>The least area in pixels of an opaque core that is drawn apart, at the cost of two calls.</summary>
    private const float LeastCore = 64 * 64;

    private readonly List<SpritePiece> _pieces = [];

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
        if (_overlay.IsRecording)
        {
            ShowScreen();
        }

        _batch.Flush();
    }

    public void BeginScreen()
    {
        ClearIfStillDue();
        _batch.Flush();
        _overlay.Begin(device.Viewport.Width, device.Viewport.Height);
    }

    /// <summary>The housekeeping that can wait until a frame has been shown.</summary>
    public void BetweenFrames()
    {
        if (_isPictureDue)
        {
            _isPictureDue = false;
            DrawPicture();
        }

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

        if (_overlay.IsRecording)
        {
            _overlay.Record(ScreenCommand.Quad(sprite, region, placement, tint));
            return;
        }

        var cell = artwork.CellOf(sprite);
        var textures = _textures.Holding(cell);
        var opaque = cell.IsOpaque && tint.A >= 1;
        if (!opaque || !CoversWindow(placement))
        {
            ClearIfStillDue();
        }

        _clearing = null;
        var source = Rect.Between(cell.OnSheet(region.Min), cell.OnSheet(region.Max));
        var texels = source.Size * new Vector2(cell.Sheet.Width, cell.Sheet.Height);
        var fullSize = LevelChoice.ReadsFullSize(texels, placement);
        if (fullSize && tint.A >= 1 && TryFill(cell, region, placement, tint))
        {
            return;
        }

        var texture = (fullSize ? textures.FullSize : textures.Halvings).Texture;
        if (sprite is { Repeats: true } && opaque && tint is { R: >= 1, G: >= 1, B: >= 1 })
        {
            _batch.Flush();
            if (_patterns.TryCopy(sprite, region, placement, device.Viewport.Width, device.Viewport.Height))
            {
                var corners = Corners.Of(placement);
                _batch.Marking?.Mark(corners.Lowest, corners.Highest);
                return;
            }
        }

        if (sprite is { Repeats: true })
        {
            DrawPattern(cell, texture, region, placement, tint, opaque);
        }
        else if (cell.Pieces is { } pieces)
        {
            DrawPieces(cell, texture, pieces, region, placement, tint);
        }
        else
        {
            _batch.Add(texture, Samplers.Clamped, source, Corners.Of(placement), tint, opaque);
        }
    }

    public void DrawText(string text, Vector2 leftMiddle, in TextStyle style)
    {
        if (_overlay.IsRecording)
        {
            _overlay.Record(ScreenCommand.Line(text, leftMiddle, style));
            return;
        }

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
        if (_overlay.IsRecording)
        {
            _overlay.Record(ScreenCommand.Clipping(area));
            return;
        }

        ClearIfStillDue();
        _batch.Flush();
        var window = new Vector2(device.Viewport.Width, device.Viewport.Height);
        var min = Vector2.Clamp(Vector2.Round(area?.Min ?? Vector2.Zero), Vector2.Zero, window);
        var max = Vector2.Clamp(Vector2.Round(area?.Max ?? window), min, window);
        _clip = new PixelBlock((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        if (_batch.Marking is { } mask)
        {
            mask.Limit = _clip;
        }

        device.ScissorRectangle = new Xna.Rectangle(
            (int)min.X, (int)(window.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>
    /// Draws each repetition that shows as a quad of its own, so that the texture is read without wrapping around.
    /// </summary>
    private void DrawPattern(Cell cell, Texture2D texture, Rect region, in Matrix3x2 placement, Color tint, bool opaque)
    {
        if (!Matrix3x2.Invert(placement, out var toSquare))
        {
            return;
        }

        var (lowest, highest) = (Vector2.Min(region.Min, region.Max), Vector2.Max(region.Min, region.Max));
        var (shownLowest, shownHighest) = (highest, lowest);
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(width, 0), new(0, height), new(width, height)])
        {
            var inRegion = region.Min + (Vector2.Transform(corner, toSquare) * region.Size);
            (shownLowest, shownHighest) = (Vector2.Min(shownLowest, inRegion), Vector2.Max(shownHighest, inRegion));
        }

        (shownLowest, shownHighest) = (Vector2.Max(shownLowest, lowest), Vector2.Min(shownHighest, highest));

        // Neighbours share their corners to the last bit, so that no pixel on a seam falls between them.
        for (var bottom = MathF.Floor(shownLowest.Y); bottom < shownHighest.Y; bottom++)
        {
            var (y0, y1) = (Math.Max(bottom, shownLowest.Y), Math.Min(bottom + 1, shownHighest.Y));
            for (var left = MathF.Floor(shownLowest.X); left < shownHighest.X; left++)
            {
                var (x0, x1) = (Math.Max(left, shownLowest.X), Math.Min(left + 1, shownHighest.X));
                var source = Rect.Between(
                    cell.OnSheet(new Vector2(x0 - left, y0 - bottom)), cell.OnSheet(new Vector2(x1 - left, y1 - bottom)));
                var corners = new Corners(
                    At(x0, y0, region, placement), At(x1, y0, region, placement),
                    At(x0, y1, region, placement), At(x1, y1, region, placement));
                _batch.Add(texture, Samplers.Clamped, source, corners, tint, opaque);
            }
        }
    }

    /// <summary>Where a point of the sprite goes, placed so that the region fills the unit square.</summary>
    private static Vector2 At(float x, float y, Rect region, in Matrix3x2 placement) =>
        Vector2.Transform((new Vector2(x, y) - region.Min) / region.Size, placement);

    /// <summary>
    /// Draws what shows of the sprite within the region: its opaque core unblended, where that is large enough on the
    /// window to be worth a call of its own, before the rest. The pieces do not overlap, so that their order changes
    /// nothing.
    /// </summary>
    private void DrawPieces(Cell cell, Texture2D texture, SpritePieces parts, Rect region, in Matrix3x2 placement, Color tint)
    {
        var pixelsPerSquare = Math.Abs(placement.GetDeterminant() / (region.Width * region.Height));
        var withCore = tint.A >= 1 && parts.Core.Width * parts.Core.Height * pixelsPerSquare >= LeastCore;
        _pieces.Clear();
        parts.AddTo(_pieces, withCore);
        var (lowest, highest) = (Vector2.Min(region.Min, region.Max), Vector2.Max(region.Min, region.Max));
        foreach (var (area, opaque) in _pieces)
        {
            var (from, to) = (Vector2.Max(area.Min, lowest), Vector2.Min(area.Max, highest));
            if (from.X < to.X && from.Y < to.Y)
            {
                var corners = new Corners(
                    At(from.X, from.Y, region, placement), At(to.X, from.Y, region, placement),
                    At(from.X, to.Y, region, placement), At(to.X, to.Y, region, placement));
                _batch.Add(texture, Samplers.Clamped, Rect.Between(cell.OnSheet(from), cell.OnSheet(to)), corners, tint, opaque);
            }
        }
    }

    /// <summary>Sets the pixels of an upright quad that shows only the one colour of a framed sprite's middle.</summary>
    private bool TryFill(Cell cell, Rect region, in Matrix3x2 placement, Color tint)
    {
        const float Slack = 1e-4f;
        if (_fills is null || cell.Fill is not var (area, colour) || PixelBlock.Covered(placement, _clip) is not { } block)
        {
            return false;
        }

        var (lowest, highest) = (Vector2.Min(region.Min, region.Max), Vector2.Max(region.Min, region.Max));
        if (lowest.X < area.X - Slack || lowest.Y < area.Y - Slack ||
            highest.X > area.Max.X + Slack || highest.Y > area.Max.Y + Slack)
        {
            return false;
        }

        if (!block.IsEmpty)
        {
            _batch.Flush();
            _fills.Fill(block, new Color(colour.R * tint.R, colour.G * tint.G, colour.B * tint.B));
            _batch.Marking?.Mark(new Vector2(block.X0, block.Y0), new Vector2(block.X1, block.Y1));
        }

        return true;
    }

    /// <summary>Shows what lies on the screen, as one layer where it stays the same.</summary>
    private void ShowScreen()
    {
        var change = _overlay.End();
        Clip(null);
        if (change != ScreenChange.Shown)
        {
            CarryAll(_overlay.Commands);
            _isPictureDue = change == ScreenChange.Settled;
            return;
        }

        _overlay.Sort();

        // Setting the one-coloured blocks costs the rasteriser least; copying the opaque ones would cost it more than
        // drawing them, and blending most. Blocks are whole tiles, so that none overlaps another.
        _batch.Flush();
        _fills!.Fill(CollectionsMarshal.AsSpan(_overlay.Fills));

        Show(ScreenOverlay.Opaque);
        Show(ScreenOverlay.SeeThrough);
    }

    /// <summary>Shows the blocks of the picture of the screen so marked, texel for pixel.</summary>
    private void Show(uint marked)
    {
        var window = new Vector2(device.Viewport.Width, device.Viewport.Height);
        foreach (var (block, value) in _overlay.Blocks)
        {
            if (value != marked)
            {
                continue;
            }

            var (lowest, highest) = (new Vector2(block.X0, block.Y0), new Vector2(block.X1, block.Y1));
            var placement = new Matrix3x2(highest.X - lowest.X, 0, 0, highest.Y - lowest.Y, lowest.X, lowest.Y);

            // The picture's rows go up from the window's bottom, as the window's own do.
            var source = Rect.Between(lowest / window, highest / window);
            var opaque = marked == ScreenOverlay.Opaque;
            _batch.Add(_overlay.Texture, SamplerState.PointClamp, source, Corners.Of(placement), Color.White, opaque);
        }
    }

    /// <summary>Draws the picture of the screen again, from the calls of the frame just shown.</summary>
    private void DrawPicture()
    {
        _overlay.BeginDrawing();
        _batch.Marking = _overlay.Mask;
        CarryAll(_overlay.Commands);
        _batch.Flush();
        _batch.Marking = null;
        _overlay.EndDrawing();
    }

    private void CarryAll(List<ScreenCommand> commands)
    {
        foreach (var command in commands)
        {
            Carry(command);
        }

        Clip(null);
    }

    private void Carry(in ScreenCommand command)
    {
        switch (command.Kind)
        {
            case ScreenCommandKind.Quad:
                DrawQuad(command.Sprite, command.Region, command.Placement, command.Tint);
                break;
            case ScreenCommandKind.Text:
                DrawText(command.Text!, command.Placement.Translation, command.Style);
                break;
            default:
                Clip(command.Area);
                break;
        }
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
        _overlay.Dispose();
        _patterns.Dispose();
        _typeface.Dispose();
        _textures.Dispose();
        _batch.Dispose();
        _clipping.Dispose();
    }
}
