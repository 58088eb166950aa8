namespace Tolvane.Desktop.Drawing;

/// <summary>Which level of a sheet the graphics card reads for a quad.</summary>
internal static class LevelChoice
{
    /// <summary>Picks the level that has one to two pixels for each on the screen: sharp, with no shimmer.</summary>
    public const float Bias = -0.6f;

    /// <summary>
    /// Where a pixel spans no more texels of the full size than this, the level that the bias picks is the full size.
    /// </summary>
    private static readonly float MostTexelsForFullSize = MathF.Pow(2, 0.5f - Bias);

    /// <summary>Whether the level that the graphics card would pick for this quad is the full size.</summary>
    /// <param name="texels">How many texels of the full size the quad's sides span.</param>
    /// <param name="placement">Takes the unit square to pixels.</param>
    public static bool ReadsFullSize(Vector2 texels, in Matrix3x2 placement)
    {
        // The screen's steps of one pixel, taken back to texels; the longer of the two decides the level.
        var across = new Vector2(placement.M11, placement.M12) / texels.X;
        var up = new Vector2(placement.M21, placement.M22) / texels.Y;
        var area = Math.Abs((across.X * up.Y) - (across.Y * up.X));
        var alongX = new Vector2(up.Y, across.Y).Length();
        var alongY = new Vector2(up.X, across.X).Length();
        return Math.Max(alongX, alongY) <= MostTexelsForFullSize * area;
    }
}
