namespace Tolvane.Engine.Maths;

/// <summary>An axis-aligned rectangle, given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new(X + (Width / 2), Y + (Height / 2));

    /// <summary>Takes the unit square to this rectangle.</summary>
    public Matrix3x2 FromUnitSquare => new(Width, 0, 0, Height, X, Y);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>The left and lower edges count as inside, the right and upper ones do not.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
}
