namespace Tolvane.Desktop.Drawing;

/// <summary>
/// A sprite's place on a sheet: its pixels, and around them a gutter that keeps the neighbours out. A pattern's gutter
/// holds its far side, so that a repetition drawn on its own meets the next as smoothly as it runs within.
/// </summary>
internal sealed class Cell
{
    /// <summary>The full size and three halvings.</summary>
    public const int Levels = 4;

    /// <summary>One pixel of the smallest level. Cells lie on this grid, so that no level mixes two of them.</summary>
    private const int Grid = 1 << (Levels - 1);

    /// <summary>Pixels per unit of the drawing: what the screens need at 2560 x 1440.</summary>
    private const float Density = 2;

    /// <summary>Patterns are large and lie in the world, which is shown at half the scale of the screens.</summary>
    private const float PatternDensity = 1.1f;

    private const int LongestSharedSide = 1400;

    private const int Gutter = Grid;

    /// <summary>Pixels around the middle of a framed sprite that must match it too: those that a filter reads.</summary>
    private const int FillMargin = 2;

    private readonly Sprite _sprite;
    private readonly int _pictureWidth;
    private readonly int _pictureHeight;
    private Lazy<Bitmap[]>? _levels;

    public Cell(Sprite sprite)
    {
        _sprite = sprite;
        var size = sprite.Bounds.Size * Sprite.DrawingUnits * (sprite.Repeats ? PatternDensity : Density);
        size *= Math.Min(1, (Sheet.LongestSide - (2 * Gutter)) / Math.Max(size.X, size.Y));
        (_pictureWidth, _pictureHeight) = (Side(size.X), Side(size.Y));
        _levels = new Lazy<Bitmap[]>(Rasterise);

        int Side(float length) => sprite.Repeats ? OnGrid((int)length) : Math.Max(1, (int)MathF.Round(length));
    }

    public Sheet Sheet { get; private set; } = null!;

    public int X { get; private set; }

    public int Y { get; private set; }

    public int Width => OnGrid(_pictureWidth) + (2 * Gutter);

    public int Height => OnGrid(_pictureHeight) + (2 * Gutter);

    public bool NeedsOwnSheet => _sprite.Repeats || Math.Max(Width, Height) > LongestSharedSide;

    /// <summary>Whether <see cref="TakeLevels"/> has pixels to give without waiting.</summary>
    public bool IsWaiting => _levels is { IsValueCreated: true };

    /// <summary>Whether every pixel is opaque; known once the pixels are made, and false until then.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>
    /// The middle of a framed sprite, the part that is stretched, where it is of one opaque colour, with the pixels
    /// that a filter reads beside it: any part of it shows as that colour. Known once the pixels are made.
    /// </summary>
    public (Rect Area, Color Colour)? Fill { get; private set; }

    /// <summary>What of the sprite shows, unless it is a pattern or opaque. Known once the pixels are made.</summary>
    public SpritePieces? Pieces { get; private set; }

    public void PlaceOn(Sheet sheet, int x, int y) => (Sheet, X, Y) = (sheet, x, y);

    /// <summary>Where a point of the sprite, (0, 0) being its lower-left corner, lies on the sheet.</summary>
    public Vector2 OnSheet(Vector2 point) => new(
        (X + Gutter + (point.X * _pictureWidth)) / Sheet.Width,
        (Y + Gutter + ((1 - point.Y) * _pictureHeight)) / Sheet.Height);

    /// <summary>Makes the pixels ahead of their use. Any thread may call it.</summary>
    public void Prepare() => _ = _levels?.Value;

    /// <summary>Gives the pixels away, the largest level first; after that there are none.</summary>
    public Bitmap[] TakeLevels()
    {
        var levels = _levels?.Value ?? [];
        _levels = null;
        return levels;
    }

    private (Rect Area, Color Colour)? FillOf(Bitmap picture)
    {
        if (_sprite.Frame <= 0)
        {
            return null;
        }

        var cut = new Vector2(_sprite.Frame / Sprite.DrawingUnits) / _sprite.Bounds.Size;
        var size = new Vector2(_pictureWidth, _pictureHeight);
        var (from, to) = (cut * size, (Vector2.One - cut) * size);
        var (left, top) = ((int)MathF.Floor(from.X) - FillMargin, (int)MathF.Floor(from.Y) - FillMargin);
        var (right, bottom) = ((int)MathF.Ceiling(to.X) + FillMargin, (int)MathF.Ceiling(to.Y) + FillMargin);
        if (picture.SameColour(left, top, right, bottom) is not { } colour || colour >> 24 != 0xFF)
        {
            return null;
        }

        // The middle is symmetric, so that counting rows from the top or from the bottom comes to the same.
        var area = Rect.Between(cut, Vector2.One - cut);
        return (area, new Color((colour & 0xFF) / 255f, ((colour >> 8) & 0xFF) / 255f, ((colour >> 16) & 0xFF) / 255f));
    }

    private static int OnGrid(int length) => (length + Grid - 1) / Grid * Grid;

    private Bitmap[] Rasterise()
    {
        var picture = Rasteriser.Draw(_sprite, _pictureWidth, _pictureHeight);
        IsOpaque = picture.IsOpaque();
        Fill = FillOf(picture);
        var levels = new Bitmap[Levels];
        levels[0] = _sprite.Repeats ? picture.Wrapped(Gutter, Width, Height) : picture.Extended(Gutter, Width, Height);
        for (var level = 1; level < Levels; level++)
        {
            levels[level] = levels[level - 1].Halved();
        }

        Pieces = _sprite.Repeats || IsOpaque ? null : SpritePieces.Cut(levels[0], Grid, Gutter, _pictureWidth, _pictureHeight);

        return levels;
    }
}
