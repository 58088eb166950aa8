namespace Tolvane.Desktop.Drawing;

/// <summary>The corners of a quad in pixels from the lower left of the window.</summary>
internal readonly record struct Corners(Vector2 LowerLeft, Vector2 LowerRight, Vector2 UpperLeft, Vector2 UpperRight)
{
    /// <summary>Where the placement takes the corners of the unit square.</summary>
    public static Corners Of(in Matrix3x2 placement) => new(
        Vector2.Transform(Vector2.Zero, placement), Vector2.Transform(Vector2.UnitX, placement),
        Vector2.Transform(Vector2.UnitY, placement), Vector2.Transform(Vector2.One, placement));

    public Vector2 Lowest => Vector2.Min(Vector2.Min(LowerLeft, LowerRight), Vector2.Min(UpperLeft, UpperRight));

    public Vector2 Highest => Vector2.Max(Vector2.Max(LowerLeft, LowerRight), Vector2.Max(UpperLeft, UpperRight));

    public Vector2 this[int corner] => corner switch
    {
        0 => LowerLeft,
        1 => LowerRight,
        2 => UpperLeft,
        _ => UpperRight,
    };
}
