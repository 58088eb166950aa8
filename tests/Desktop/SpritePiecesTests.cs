using Tolvane.Desktop.Drawing;

namespace Tolvane.Tests.Desktop;

public sealed class SpritePiecesTests
{
    private const int Block = 4;
    private const int Gutter = Block;

    private const uint Clear = 0, Solid = 0xFF336699, Faint = 0x40102030;

    /// <summary>A picture so many texels wide and high, clear but for a solid disc with a faint rim, as a tree is.</summary>
    [Theory]
    [InlineData(64, 48, true)]
    [InlineData(61, 37, true)] // sides that are not whole blocks
    [InlineData(24, 160, false)] // a disc too small for a block that a filter reads as opaque
    public void Leave_out_only_what_a_filter_reads_as_clear_and_spare_the_blending_only_where_it_reads_opaque(
        int width, int height, bool hasOpaquePiece)
    {
        var (centreX, centreY, radius) = (width * 0.4f, height * 0.5f, Math.Min(width, height) * 0.35f);
        var picture = Picture(width, height, (x, y) =>
        {
            var distance = MathF.Sqrt(MathF.Pow(x - centreX, 2) + MathF.Pow(y - centreY, 2));
            return distance < radius ? Solid : distance < radius + 3 ? Faint : Clear;
        });

        var parts = SpritePieces.Cut(picture.Extended(Gutter, Grid(width), Grid(height)), Block, Gutter, width, height);
        foreach (var withCore in (bool[])[true, false])
        {
            var pieces = new List<SpritePiece>();
            parts.AddTo(pieces, withCore);
            Assert.Equal(hasOpaquePiece && withCore, pieces.Any(piece => piece.Opaque));
            AssertShowsAsWhole(picture, pieces);
        }
    }

    [Fact]
    public void Draw_nothing_of_a_clear_sprite_and_a_faint_one_whole()
    {
        var (width, height) = (24, 16);
        var bitmap = Picture(width, height, (_, _) => Clear).Extended(Gutter, Grid(width), Grid(height));
        var pieces = new List<SpritePiece>();
        SpritePieces.Cut(bitmap, Block, Gutter, width, height).AddTo(pieces, withCore: true);
        Assert.Empty(pieces);

        bitmap = Picture(width, height, (_, _) => Faint).Extended(Gutter, Grid(width), Grid(height));
        SpritePieces.Cut(bitmap, Block, Gutter, width, height).AddTo(pieces, withCore: true);
        Assert.Equal([new SpritePiece(new Rect(0, 0, 1, 1), Opaque: false)], pieces);
    }

    /// <summary>
    /// Whether each texel that a filter may read as other than clear lies in exactly one piece, and each that lies in an
    /// opaque piece is read as opaque; and whether a good part of the picture is left out.
    /// </summary>
    private static void AssertShowsAsWhole(Bitmap picture, List<SpritePiece> pieces)
    {
        var (width, height) = (picture.Width, picture.Height);
        var drawn = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The texel's centre in the square, from its lower left.
                var point = new Vector2((x + 0.5f) / width, 1 - ((y + 0.5f) / height));
                var holding = pieces.Where(piece => Holds(piece.Area, point)).ToArray();
                Assert.True(holding.Length <= 1, $"({x}, {y}) lies in two pieces");
                var near = Near(picture, x, y, Block).ToArray();
                if (near.Any(pixel => pixel != Clear))
                {
                    Assert.Single(holding);
                }

                if (holding is [{ Opaque: true }])
                {
                    Assert.All(near, pixel => Assert.Equal(0xFFu, pixel >> 24));
                }

                drawn += holding.Length;
            }
        }

        Assert.InRange(drawn, 1, width * height * 0.9);
    }

    private static int Grid(int side) => ((side + Block - 1) / Block * Block) + (2 * Gutter);

    private static Bitmap Picture(int width, int height, Func<int, int, uint> pixel)
    {
        var picture = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                picture.Pixels[(y * width) + x] = pixel(x, y);
            }
        }

        return picture;
    }

    /// <summary>The texels of the picture, its edges continued, that a filter may read for the texel at (x, y).</summary>
    private static IEnumerable<uint> Near(Bitmap picture, int x, int y, int reach)
    {
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var (nearX, nearY) = (Math.Clamp(x + dx, 0, picture.Width - 1), Math.Clamp(y + dy, 0, picture.Height - 1));
                yield return picture.Pixels[(nearY * picture.Width) + nearX];
            }
        }
    }

    private static bool Holds(Rect area, Vector2 point) =>
        point.X >= area.Min.X && point.X < area.Max.X && point.Y >= area.Min.Y && point.Y < area.Max.Y;
}
