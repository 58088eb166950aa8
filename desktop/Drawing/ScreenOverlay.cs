using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>
/// The picture of what lies on the screen, kept from one frame to the next. A software rasteriser pays for every layer
/// of every pixel that it shades, and a screen's frames, shadows, fills, icons and text lie several deep; kept, they
/// are one layer, not blended where the picture is opaque. Once its calls have changed and then stayed the same for a
/// frame, it is drawn again between frames, while the rasteriser would otherwise wait for the next.
/// </summary>
internal sealed class ScreenOverlay(GraphicsDevice device) : IDisposable
{
    private readonly BlitCalls? _calls = BlitCalls.Current;
    private readonly TileMask _kinds = new();
    private readonly List<MarkedBlock> _drawnOn = [];
    private readonly KeptCalls _kept = new();
    private uint[] _pixels = [];
    private ArtTexture? _picture;
    private uint _framebuffer;
    private bool _isSorted;

    /// <summary>Whether the picture is clear but for the tiles marked in <see cref="Mask"/>.</summary>
    private bool _isClearBeyondMask;
    private int _formerTarget;

    /// <summary>Whether the calls to draw are being kept rather than carried out.</summary>
    public bool IsRecording { get; private set; }

    /// <summary>The calls of this frame, once kept.</summary>
    public List<ScreenCommand> Commands => _kept.Commands;

    /// <summary>Where the calls are marked while the picture is drawn.</summary>
    public TileMask Mask { get; } = new();

    /// <summary>The blocks of the window that the picture shows something on, marked <see cref="SeeThrough"/> or <see cref="Opaque"/>.</summary>
    public List<MarkedBlock> Blocks { get; } = [];

    /// <summary>The blocks of the window where the picture has one colour, marked with it: blue, green, red and opacity.</summary>
    public List<MarkedBlock> Fills { get; } = [];

    public const uint SeeThrough = 1;

    public const uint Opaque = 2;

    /// <summary>
    /// The least number of pixels worth setting at once: each setting costs the thread that draws as much as the
    /// rasteriser spends on shading a thousand pixels or so.
    /// </summary>
    private const int LeastFill = 4 * TileMask.Tile * TileMask.Tile;

    public Texture2D Texture => _picture!.Texture;

    /// <summary>Starts keeping calls, unless no picture can be kept: then they are to be carried out as they come.</summary>
    public void Begin(int width, int height)
    {
        if (_calls is null || FillCalls.Current is null)
        {
            return;
        }

        if (_picture is null || _picture.Texture.Width != width || _picture.Texture.Height != height)
        {
            Release();
            var picture = new ArtTexture(device, width, height, mipmap: false);
            if (picture.Name is not { } name || _calls.Attach(name) is not { } framebuffer)
            {
                picture.Dispose();
                return;
            }

            (_picture, _framebuffer, _isClearBeyondMask) = (picture, framebuffer, false);
        }

        _kept.Begin();
        IsRecording = true;
    }

    public void Record(in ScreenCommand command) => _kept.Record(command);

    /// <summary>Stops keeping calls, and tells what is to be done with them.</summary>
    public ScreenChange End()
    {
        IsRecording = false;
        return _kept.End();
    }

    /// <summary>Draws on the picture rather than on the window from here on, beginning with a clear picture.</summary>
    public void BeginDrawing()
    {
        _formerTarget = _calls!.DrawOnto(_framebuffer);
        var (width, height) = (_picture!.Texture.Width, _picture.Texture.Height);

        // A clear costs the rasteriser for every pixel, and most of the picture is clear already: only the tiles that
        // the last drawing marked are cleared, as nothing else was drawn on.
        if (_isClearBeyondMask)
        {
            Mask.Cut(_drawnOn);
            var blocks = CollectionsMarshal.AsSpan(_drawnOn);
            foreach (ref var block in blocks)
            {
                block = block with { Value = 0 };
            }

            FillCalls.Current!.Fill(blocks);
        }
        else
        {
            FillCalls.Current!.Fill(new PixelBlock(0, 0, width, height), Color.Clear);
            _isClearBeyondMask = true;
        }

        Mask.Reset(width, height);
    }

    /// <summary>Draws on the window again, and lets the rasteriser start on the picture.</summary>
    public void EndDrawing()
    {
        _calls!.DrawOnto((uint)_formerTarget);
        _calls.Flush();
        _isSorted = false;
    }

    /// <summary>
    /// Sorts the tiles drawn on by what is to be done with them, once the picture has been drawn again. By then the
    /// rasteriser has had a frame's time to finish it, so that reading it back does not wait.
    /// </summary>
    public void Sort()
    {
        if (_isSorted)
        {
            return;
        }

        _isSorted = true;
        _kinds.Reset(_picture!.Texture.Width, _picture.Texture.Height);
        Mask.Cut(_drawnOn);
        foreach (var (block, _) in _drawnOn)
        {
            SortTiles(block);
        }

        _kinds.Cut(_drawnOn);
        Blocks.Clear();
        Fills.Clear();
        foreach (var (block, value) in _drawnOn)
        {
            var isFill = value > Opaque && (block.X1 - block.X0) * (block.Y1 - block.Y0) >= LeastFill;
            (isFill ? Fills : Blocks).Add(new MarkedBlock(block, isFill || value <= Opaque ? value : Opaque));
        }
    }

    public void Dispose() => Release();

    /// <summary>Reads the block back and marks each of its tiles by what it holds; a clear one is left unmarked.</summary>
    private void SortTiles(PixelBlock block)
    {
        var (width, height) = (block.X1 - block.X0, block.Y1 - block.Y0);
        if (_pixels.Length < width * height)
        {
            _pixels = new uint[width * height];
        }

        _calls!.Read(_framebuffer, block, _pixels);
        const int Tile = TileMask.Tile;
        for (var bottom = 0; bottom < height; bottom += Tile)
        {
            for (var left = 0; left < width; left += Tile)
            {
                var (all, any) = (uint.MaxValue, 0u);
                for (var y = bottom; y < Math.Min(bottom + Tile, height); y++)
                {
                    foreach (var pixel in _pixels.AsSpan((y * width) + left, Math.Min(Tile, width - left)))
                    {
                        (all, any) = (all & pixel, any | pixel);
                    }
                }

                var (column, row) = ((block.X0 + left) / Tile, (block.Y0 + bottom) / Tile);
                // Where no bit differs between the pixels, they are all the same.
                if (all >> 24 == 0xFF)
                {
                    _kinds.MarkTile(column, row, all == any ? all : Opaque);
                }
                else if (any >> 24 != 0)
                {
                    _kinds.MarkTile(column, row, SeeThrough);
                }
            }
        }
    }

    private void Release()
    {
        if (_picture is not null)
        {
            _calls?.Detach(_framebuffer);
            _picture.Dispose();
            _picture = null;
        }

        _kept.Forget();
    }
}
