using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Canvas;

/// <summary>Where a rectangle has ended up: its size, and the way from its lower-left corner to the screen.</summary>
internal readonly record struct Placement(Vector2 Size, Matrix3x2 ToScreen)
{
    /// <summary>Pixels per unit of layout.</summary>
    public float Scale => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    public Rect ScreenRect
    {
        get
        {
            var across = Vector2.TransformNormal(new Vector2(Size.X, 0), ToScreen);
            var up = Vector2.TransformNormal(new Vector2(0, Size.Y), ToScreen);
            return Rect.Around(Vector2.Transform(Size / 2, ToScreen), Vector2.Abs(across) + Vector2.Abs(up));
        }
    }

    public bool Contains(Vector2 pixel) => new Rect(0, 0, Size.X, Size.Y).Contains(ToLocal(pixel));

    /// <summary>Takes the unit square to a part of the rectangle on the screen.</summary>
    public Matrix3x2 Covering(Rect part) => part.FromUnitSquare * ToScreen;

    private Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : -Vector2.One;
}
