namespace Tolvane.Desktop.Drawing;

/// <summary>A block of whole pixels from the lower left of the window, its right and top edges exclusive.</summary>
internal readonly record struct PixelBlock(int X0, int Y0, int X1, int Y1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    /// <summary>
    /// The pixels that an upright quad covers, as the rasteriser counts them: those whose centres lie within it, kept
    /// within the clipping block. None where the quad is turned.
    /// </summary>
    /// <param name="placement">Takes the unit square to pixels from the lower left of the window.</param>
    public static PixelBlock? Covered(in Matrix3x2 placement, PixelBlock clip)
    {
        if (placement.M12 != 0 || placement.M21 != 0)
        {
            return null;
        }

        var (left, right) = (First(placement.M31), First(placement.M31 + placement.M11));
        var (bottom, top) = (First(placement.M32), First(placement.M32 + placement.M22));
        return new PixelBlock(
            Math.Max(Math.Min(left, right), clip.X0), Math.Max(Math.Min(bottom, top), clip.Y0),
            Math.Min(Math.Max(left, right), clip.X1), Math.Min(Math.Max(bottom, top), clip.Y1));

        // The first pixel whose centre lies at or beyond the edge.
        static int First(float edge) => (int)MathF.Ceiling(edge - 0.5f);
    }
}
