using Tolvane.Desktop.Drawing;

namespace Tolvane.Tests.Desktop;

public sealed class PixelBlockTests
{
    /// <summary>A quad from a corner, so many pixels wide and high (less than none runs back), in a window of 40 x 30.</summary>
    [Theory]
    [InlineData(3.2f, 4.7f, 10.1f, 6.6f)]
    [InlineData(3.5f, 4.5f, 10f, 6f)] // edges through the pixels' centres
    [InlineData(12.6f, 9.4f, -8.3f, -5.2f)] // mirrored both ways
    [InlineData(-5f, 25.2f, 20f, 10f)] // beyond the window and the clipping
    [InlineData(7.1f, 7.1f, 0.2f, 0.2f)] // between the centres: nothing
    public void The_block_holds_the_pixels_whose_centres_lie_in_the_quad_and_the_clipping(
        float x, float y, float width, float height)
    {
        var clip = new PixelBlock(0, 0, 40, 28);
        var block = PixelBlock.Covered(new Matrix3x2(width, 0, 0, height, x, y), clip)!.Value;
        var (left, right) = (Math.Min(x, x + width), Math.Max(x, x + width));
        var (bottom, top) = (Math.Min(y, y + height), Math.Max(y, y + height));
        for (var column = 0; column < 40; column++)
        {
            for (var row = 0; row < 30; row++)
            {
                var inside = column + 0.5f >= left && column + 0.5f < right && row + 0.5f >= bottom && row + 0.5f < top && row < 28;
                var inBlock = column >= block.X0 && column < block.X1 && row >= block.Y0 && row < block.Y1;
                Assert.True(inside == inBlock, $"pixel ({column}, {row})");
            }
        }
    }

    [Fact]
    public void A_turned_quad_has_no_block() =>
        Assert.Null(PixelBlock.Covered(Matrix3x2.CreateRotation(0.1f), new PixelBlock(0, 0, 40, 30)));
}
