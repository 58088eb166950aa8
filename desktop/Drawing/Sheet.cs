namespace Tolvane.Desktop.Drawing;

/// <summary>The layout of one texture, filled with cells row by row.</summary>
internal sealed class Sheet
{
    /// <summary>What every graphics card can hold.</summary>
    public const int LongestSide = 4096;

    private int _rowTop;
    private int _rowEnd;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool TryAdd(Cell cell)
    {
        var (x, y) = _rowEnd + cell.Width <= LongestSide ? (_rowEnd, _rowTop) : (0, Height);
        if (y + cell.Height > LongestSide)
        {
            return false;
        }

        cell.PlaceOn(this, x, y);
        (_rowEnd, _rowTop) = (x + cell.Width, y);
        (Width, Height) = (Math.Max(Width, _rowEnd), Math.Max(Height, y + cell.Height));
        return true;
    }
}
