namespace Tolvane.Desktop.Drawing;

/// <summary>One call to draw on the screen, kept so that the next frame can tell whether it draws the same.</summary>
internal readonly record struct ScreenCommand(
    ScreenCommandKind Kind, Sprite? Sprite, Rect Region, Matrix3x2 Placement, Color Tint, string? Text, TextStyle Style,
    Rect? Area)
{
    public static ScreenCommand Quad(Sprite? sprite, Rect region, in Matrix3x2 placement, Color tint) =>
        new(ScreenCommandKind.Quad, sprite, region, placement, tint, null, default, null);

    public static ScreenCommand Line(string text, Vector2 leftMiddle, in TextStyle style) =>
        new(ScreenCommandKind.Text, null, default, Matrix3x2.CreateTranslation(leftMiddle), default, text, style, null);

    public static ScreenCommand Clipping(Rect? area) =>
        new(ScreenCommandKind.Clip, null, default, default, default, null, default, area);
}
