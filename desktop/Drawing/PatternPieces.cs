namespace Tolvane.Desktop.Drawing;

/// <summary>
/// Cuts a pattern's region, drawn upright on the window, into copies of a picture made at the window's own scale: one
/// piece for each repetition that shows, each starting on the whole pixel nearest to where it lies in the world.
/// </summary>
internal static class PatternPieces
{
    /// <summary>The longest side of a texture that every graphics card can hold.</summary>
    private const int LongestSide = 4096;

    /// <summary>The size in pixels of a picture that holds one repetition, or none where the region is not upright.</summary>
    /// <param name="region">The region of the pattern, in repetitions.</param>
    /// <param name="placement">Takes the unit square to pixels from the lower left of the window.</param>
    public static (int Width, int Height)? PictureSize(Rect region, in Matrix3x2 placement)
    {
        var (across, up) = (placement.M11 / region.Width, placement.M22 / region.Height);
        if (placement.M12 != 0 || placement.M21 != 0 || !(across >= 1 && up >= 1) || !(Math.Max(across, up) <= LongestSide))
        {
            return null;
        }

        return ((int)MathF.Ceiling(across), (int)MathF.Ceiling(up));
    }

    /// <summary>Adds the pieces that cover the region within the window.</summary>
    public static void Cut(Rect region, in Matrix3x2 placement, int windowWidth, int windowHeight, List<PatternPiece> pieces)
    {
        var across = Axis.Of(region.X, region.Width, placement.M11, placement.M31, windowWidth);
        var up = Axis.Of(region.Y, region.Height, placement.M22, placement.M32, windowHeight);
        for (var row = up.First; up.Start(row) < up.End; row++)
        {
            var (y0, y1) = (Math.Max(up.Start(row), up.Begin), Math.Min(up.Start(row + 1), up.End));
            var top = up.Start(row + 1);
            for (var column = across.First; across.Start(column) < across.End; column++)
            {
                var (x0, x1) = (Math.Max(across.Start(column), across.Begin), Math.Min(across.Start(column + 1), across.End));
                var left = across.Start(column);
                if (x1 > x0 && y1 > y0)
                {
                    pieces.Add(new PatternPiece(x0 - left, top - y0, x1 - left, top - y1, x0, y0, x1, y1));
                }
            }
        }
    }

    /// <summary>One direction of the window: where each repetition starts, and the pixels that the region covers.</summary>
    private readonly record struct Axis(float Origin, float Scale, int Begin, int End, int First)
    {
        public static Axis Of(float regionStart, float regionLength, float pixels, float offset, int windowLength)
        {
            // The window's pixel x shows the repetition at (x - offset) / scale + regionStart.
            var scale = pixels / regionLength;
            var origin = offset - (regionStart * scale);
            var (from, to) = (Math.Min(regionStart, regionStart + regionLength), Math.Max(regionStart, regionStart + regionLength));
            var begin = Math.Clamp(Nearest(origin + (from * scale)), 0, windowLength);
            var end = Math.Clamp(Nearest(origin + (to * scale)), begin, windowLength);
            var axis = new Axis(origin, scale, begin, end, 0);
            var first = (int)MathF.Floor((begin - origin) / scale);
            while (axis.Start(first) > begin)
            {
                first--;
            }

            while (axis.Start(first + 1) <= begin)
            {
                first++;
            }

            return axis with { First = first };
        }

        public int Start(int repetition) => Nearest(Origin + (repetition * Scale));

        private static int Nearest(float pixel) => (int)MathF.Floor(pixel + 0.5f);
    }
}
