using Microsoft.Xna.Framework.Graphics;

namespace Tolvane.Desktop.Drawing;

/// <summary>The artwork's sheets on the graphics card. A cell goes there when ready, or at its first use.</summary>
internal sealed class SpriteTextures(GraphicsDevice device, Artwork artwork) : IDisposable
{
    private const int PixelsAtATime = 400_000;

    private readonly Dictionary<Sheet, SheetTextures> _textures = [];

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

    /// <summary>The textures of the cell's sheet, with the cell's pixels on them.</summary>
    public SheetTextures Holding(Cell cell)
    {
        var sheet = cell.Sheet;
        if (!_textures.TryGetValue(sheet, out var textures))
        {
            textures = new SheetTextures(
                new ArtTexture(device, sheet.Width, sheet.Height, mipmap: false),
                new ArtTexture(device, sheet.Width / 2, sheet.Height / 2, mipmap: true));
            _textures.Add(sheet, textures);
        }

        var levels = cell.TakeLevels();
        for (var level = 0; level < levels.Length; level++)
        {
            var bitmap = levels[level];
            var area = new Xna.Rectangle(cell.X >> level, cell.Y >> level, bitmap.Width, bitmap.Height);
            var (texture, itsLevel) = level == 0 ? (textures.FullSize, 0) : (textures.Halvings, level - 1);
            texture.Put(itsLevel, area, bitmap.Pixels);
        }

        return textures;
    }

    public void Dispose()
    {
        foreach (var textures in _textures.Values)
        {
            textures.Dispose();
        }
    }
}
