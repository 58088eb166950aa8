/*
 * Checks how TileMask turns marked tiles into pixel blocks. The theory paints a picture of text
 * into the mask and probes one pixel of each tile against the blocks; the other test marks boxes
 * under a limit and compares the blocks exactly. Both go through Reset, then marking, then Cut,
 * which fills a list the caller supplies.
 */
using Tolvane.Desktop.Drawing;

namespace Tolvane.Tests.Desktop;

public sealed class TileMaskTests
{
    private const int Tile = TileMask.Tile;

    /// <summary>Tiles marked 1 to 3 by rows of text, '.' for none, the bottom row last.</summary>
    [Theory]
    [InlineData("....", "....")]
    [InlineData("111.", "111.", "111.")] // one rectangle
    [InlineData("1122", "1122", "2222")] // alike marks side by side and above
    [InlineData("11..", "22..")] // unlike marks of one width, one above the other
    [InlineData(".1.1", "1.1.", ".1.1")] // a chessboard
    [InlineData("3113", "1111", "1..1")] // a frame of another mark around a hole
    public void The_blocks_cover_each_marked_tile_once_with_its_mark_and_merge_rectangles(params string[] rows)
    {
        var (columns, height) = (rows[0].Length, rows.Length);
        var mask = new TileMask();
        // Five pixels less than whole tiles leaves the last column partly outside, so its blocks
        // have to end at the window's edge.
        mask.Reset((columns * Tile) - 5, height * Tile);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (rows[height - 1 - row][column] is >= '1' and <= '9' and var mark)
                {
                    mask.MarkTile(column, row, (uint)(mark - '0'));
                }
            }
        }

        var blocks = new List<MarkedBlock>();
        mask.Cut(blocks);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Probes 3 pixels into the tile, but no further right than the width less 6, the
                // last pixel column of a window that is 5 short.
                var (x, y) = (Math.Min((column * Tile) + 3, (columns * Tile) - 6), (row * Tile) + 3);
                var covering = blocks.Where(b => x >= b.Block.X0 && x < b.Block.X1 && y >= b.Block.Y0 && y < b.Block.Y1);
                var expected = rows[height - 1 - row][column] is var mark and not '.' ? (uint)(mark - '0') : 0;
                // Comparing the whole sequence also fails a tile covered twice, even by equal
                // marks.
                Assert.Equal(expected == 0 ? [] : new[] { expected }, covering.Select(b => b.Value));
            }
        }

        Assert.All(blocks, b => Assert.True(b.Block.X1 <= (columns * Tile) - 5, "a block beyond the window"));
        if (rows.All(row => row == rows[0]) && rows[0].Distinct().Count(c => c != '.') == 1)
        {
            Assert.Single(blocks);
        }
    }

    [Fact]
    public void A_box_marks_the_tiles_it_touches_within_the_limit()
    {
        var mask = new TileMask();
        mask.Reset(6 * Tile, 4 * Tile);
        mask.Limit = new PixelBlock(0, 0, 3 * Tile, 4 * Tile);
        // Touches columns 0 to 5 and rows 0 and 1; the limit keeps columns 0 to 2, hence one block
        // of 3 by 2 tiles.
        mask.Mark(new Vector2(Tile - 0.5f, 1), new Vector2((5 * Tile) + 2, Tile + 0.5f)); // cut off at the limit
        mask.Mark(new Vector2(4 * Tile, 3 * Tile), new Vector2(5 * Tile, 4 * Tile)); // wholly beyond it
        var blocks = new List<MarkedBlock>();
        mask.Cut(blocks);
        Assert.Equal([new MarkedBlock(new PixelBlock(0, 0, 3 * Tile, 2 * Tile), 1)], blocks);
    }
}
