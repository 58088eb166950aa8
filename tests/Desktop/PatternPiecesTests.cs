using Tolvane.Desktop.Drawing;

namespace Tolvane.Tests.Desktop;

public sealed class PatternPiecesTests
{
    /// <summary>
    /// A pattern whose repetition is so many pixels wide and high, its region starting at this point of the pattern and
    /// this pixel of a window of 300 x 200, and reaching this many repetitions across and up.
    /// </summary>
    [Theory]
    [InlineData(97.3f, 61.7f, 0.4f, 2.9f, -13.6f, -41.2f, 9f, 7f)] // covers the window, running past every side
    [InlineData(100f, 100f, 0f, 0f, 0f, 0f, 3f, 2f)] // exactly on the pixels
    [InlineData(123.45f, 80.5f, -3.25f, 7.5f, 37.3f, 21.8f, 1.7f, 1.1f)] // ends within the window, as at the shore
    [InlineData(1645.7f, 1645.7f, 12.3f, -4.8f, -1000.4f, -1500.6f, 2f, 2f)] // the meadow at 2560 x 1440
    public void Each_pixel_of_the_region_is_filled_once_from_where_it_lies_on_the_pattern(
        float repetitionWidth, float repetitionHeight, float startX, float startY, float left, float bottom,
        float across, float up)
    {
        const int Width = 300, Height = 200;
        var region = new Rect(startX, startY, across, up);
        var placement = new Matrix3x2(across * repetitionWidth, 0, 0, up * repetitionHeight, left, bottom);
        var (pictureWidth, pictureHeight) = PatternPieces.PictureSize(region, placement)!.Value;
        Assert.Equal(((int)MathF.Ceiling(repetitionWidth), (int)MathF.Ceiling(repetitionHeight)), (pictureWidth, pictureHeight));

        var pieces = new List<PatternPiece>();
        PatternPieces.Cut(region, placement, Width, Height, pieces);
        var filled = new int[Width, Height];
        foreach (var piece in pieces)
        {
            Assert.Equal(piece.X1 - piece.X0, piece.SourceX1 - piece.SourceX0);
            Assert.Equal(piece.Y1 - piece.Y0, piece.SourceY0 - piece.SourceY1);
            Assert.InRange(piece.SourceX0, 0, pictureWidth);
            Assert.InRange(piece.SourceX1, 0, pictureWidth);
            Assert.InRange(piece.SourceY0, 0, pictureHeight);
            Assert.InRange(piece.SourceY1, 0, pictureHeight);
            for (var x = piece.X0; x < piece.X1; x++)
            {
                for (var y = piece.Y0; y < piece.Y1; y++)
                {
                    filled[x, y]++;

                    // The picture's column from its left and row from its top, against the pattern under the pixel.
                    var onPattern = (new Vector2(x + 0.5f - left, y + 0.5f - bottom) / new Vector2(repetitionWidth, repetitionHeight)) + region.Min;
                    var fraction = onPattern - new Vector2(MathF.Floor(onPattern.X), MathF.Floor(onPattern.Y));
                    Assert.InRange(piece.SourceX0 + (x - piece.X0) + 0.5f - (fraction.X * repetitionWidth), -1, 1);
                    Assert.InRange(piece.SourceY0 - (y - piece.Y0) - 0.5f - ((1 - fraction.Y) * repetitionHeight), -1, 1);
                }
            }
        }

        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                var inside = x + 0.5f > left && x + 0.5f < left + (across * repetitionWidth) &&
                    y + 0.5f > bottom && y + 0.5f < bottom + (up * repetitionHeight);
                Assert.Equal(inside ? 1 : 0, filled[x, y]);
            }
        }
    }

    [Theory]
    [InlineData(0.5f, 0f)] // turned
    [InlineData(0f, 0f, -1f)] // mirrored
    [InlineData(0f, 0f, 0.002f)] // smaller than a pixel a repetition
    public void A_region_that_is_not_upright_or_too_fine_is_left_to_be_drawn_as_usual(float m12, float m21, float scale = 1)
    {
        var placement = new Matrix3x2(200 * scale, m12, m21, 100, 0, 0);
        Assert.Null(PatternPieces.PictureSize(new Rect(0, 0, 2, 1), placement));
    }
}
