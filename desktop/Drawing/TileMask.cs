namespace Tolvane.Desktop.Drawing;

/// <summary>
/// Marks on the square tiles of the window, such as where something was drawn, and few blocks that hold the tiles
/// marked alike.
/// </summary>
internal sealed class TileMask
{
    /// <summary>Small enough that a round shape's corners are mostly left out, large enough for few blocks.</summary>
    public const int Tile = 16;

    private readonly List<(int Left, int Right, int Bottom, uint Value)> _open = [];
    private readonly List<(int Left, int Right, int Bottom, uint Value)> _still = [];
    private uint[] _marked = [];
    private int _columns, _rows, _width, _height;

    /// <summary>What drawing is confined to; marks beyond it are cut off.</summary>
    public PixelBlock Limit { get; set; }

    public void Reset(int width, int height)
    {
        (_width, _height) = (width, height);
        (_columns, _rows) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        if (_marked.Length != _columns * _rows)
        {
            _marked = new uint[_columns * _rows];
        }

        Array.Clear(_marked);
        Limit = new PixelBlock(0, 0, width, height);
    }

    /// <summary>Marks the tiles that a box, in pixels from the lower left, touches, with 1.</summary>
    public void Mark(Vector2 lowest, Vector2 highest)
    {
        var x0 = Math.Max((int)MathF.Floor(lowest.X), Limit.X0);
        var y0 = Math.Max((int)MathF.Floor(lowest.Y), Limit.Y0);
        var x1 = Math.Min((int)MathF.Ceiling(highest.X), Limit.X1);
        var y1 = Math.Min((int)MathF.Ceiling(highest.Y), Limit.Y1);
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }

        for (var row = y0 / Tile; row <= (y1 - 1) / Tile; row++)
        {
            Array.Fill(_marked, 1u, (row * _columns) + (x0 / Tile), ((x1 - 1) / Tile) - (x0 / Tile) + 1);
        }
    }

    public int Columns => _columns;

    public int Rows => _rows;

    /// <param name="value">Anything but 0, which stands for no mark.</param>
    public void MarkTile(int column, int row, uint value = 1) => _marked[(row * _columns) + column] = value;

    /// <summary>Puts blocks that cover the marked tiles, and nothing else, into the list.</summary>
    public void Cut(List<MarkedBlock> blocks)
    {
        blocks.Clear();
        _open.Clear();
        for (var row = 0; row <= _rows; row++)
        {
            // A run of tiles marked alike in this row carries on the open block above that has the same width and mark.
            _still.Clear();
            for (var column = 0; row < _rows && column < _columns;)
            {
                var value = _marked[(row * _columns) + column];
                var left = column++;
                while (column < _columns && _marked[(row * _columns) + column] == value)
                {
                    column++;
                }

                if (value == 0)
                {
                    continue;
                }

                var above = OpenAbove(left, column, value);
                _still.Add(above < 0 ? (left, column, row, value) : _open[above]);
                if (above >= 0)
                {
                    _open.RemoveAt(above);
                }
            }

            foreach (var (left, right, bottom, value) in _open)
            {
                var block = new PixelBlock(
                    left * Tile, bottom * Tile, Math.Min(right * Tile, _width), Math.Min(row * Tile, _height));
                blocks.Add(new MarkedBlock(block, value));
            }

            _open.Clear();
            _open.AddRange(_still);
        }
    }

    private int OpenAbove(int left, int right, uint value)
    {
        for (var i = 0; i < _open.Count; i++)
        {
            if (_open[i].Left == left && _open[i].Right == right && _open[i].Value == value)
            {
                return i;
            }
        }

        return -1;
    }
}
