using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>The artwork's sheets on the graphics card. A cell goes there when ready, or at its first use.</summary>
internal sealed class SpriteTextures(GraphicsDevice device, Artwork artwork) : IDisposable
{
    private const int PixelsAtATime = 400_000;

    private readonly Dictionary<Sheet, Texture2D> _textures = [];

    /// <summary>Uploads a few of the cells that are ready, so that no frame is held up for long.</summary>
    public void UploadAhead()
    {
        var pixels = 0;
        foreach (var cell in artwork.Cells)
        {
            if (cell.IsWaiting && pixels < PixelsAtATime)
            {
                Holding(cell);
                pixels += cell.Width * cell.Height;
            }
        }
    }

    /// <summary>The texture of the cell's sheet, with the cell's pixels on it.</summary>
    public Texture2D Holding(Cell cell)
    {
        if (!_textures.TryGetValue(cell.Sheet, out var texture))
        {
            texture = new Texture2D(device, cell.Sheet.Width, cell.Sheet.Height, mipmap: true, SurfaceFormat.Color);
            _textures.Add(cell.Sheet, texture);
        }

        var levels = cell.TakeLevels();
        for (var level = 0; level < levels.Length; level++)
        {
            var bitmap = levels[level];
            var area = new Xna.Rectangle(cell.X >> level, cell.Y >> level, bitmap.Width, bitmap.Height);
            texture.SetData(level, area, bitmap.Pixels, 0, bitmap.Pixels.Length);
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            texture.Dispose();
        }
    }
}
