using Tolvane.Desktop.Drawing;

namespace Tolvane.Tests.Desktop;

public sealed class SheetLevelsTests
{
    /// <summary>The level that the bias of -0.6 picks is the full size up to 2^1.1, about 2.14 texels a pixel.</summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(0.25, 0.25, 0, true)]
    [InlineData(2.1, 2.1, 0, true)]
    [InlineData(2.2, 2.2, 0, false)]
    [InlineData(1, 3, 0, false)]
    [InlineData(-2, 2, 0, true)]
    [InlineData(2, 2, 45, true)]
    [InlineData(2.2, 2.2, 30, false)]
    public void The_full_size_is_read_where_the_graphics_card_would_pick_it(
        float texelsAcross, float texelsUp, float degrees, bool full)
    {
        // A quad of 100 x 60 pixels, turned, that shows so many texels a pixel along each of its sides.
        var placement = Matrix3x2.CreateScale(100, 60) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        var texels = new Vector2(100 * texelsAcross, 60 * texelsUp);
        Assert.Equal(full, LevelChoice.ReadsFullSize(texels, placement));
    }

    [Fact]
    public void A_wrapped_bitmap_continues_with_the_far_side_in_every_direction()
    {
        var pattern = new Bitmap(3, 2);
        for (var i = 0; i < pattern.Pixels.Length; i++)
        {
            pattern.Pixels[i] = (uint)i;
        }

        var wrapped = pattern.Wrapped(2, 7, 6);
        for (var y = 0; y < 6; y++)
        {
            for (var x = 0; x < 7; x++)
            {
                Assert.Equal(pattern.Pixels[(((y + 2) % 2) * 3) + ((x + 1) % 3)], wrapped.Pixels[(y * 7) + x]);
            }
        }
    }

    [Fact]
    public void A_block_has_one_colour_only_if_every_pixel_in_it_has_it()
    {
        var bitmap = new Bitmap(5, 4);
        bitmap.Pixels.AsSpan().Fill(0xFF223344);
        bitmap.Pixels[(3 * 5) + 4] = 0xFF000000;
        Assert.Equal(0xFF223344u, bitmap.SameColour(0, 0, 5, 3));
        Assert.Equal(0xFF223344u, bitmap.SameColour(-2, -2, 4, 9)); // kept within the bitmap
        Assert.Null(bitmap.SameColour(1, 1, 5, 4));
        Assert.Null(bitmap.SameColour(2, 2, 2, 4));
    }
}
