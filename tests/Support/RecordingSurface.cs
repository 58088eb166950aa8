namespace Tolvane.Tests.Support;

/// <summary>A surface that remembers what was drawn on it. Every character is half as wide as the font size.</summary>
public sealed class RecordingSurface : IDrawSurface
{
    private Rect? _clip;

    public List<(Sprite? Sprite, Rect Region, Rect Area, Color Tint, Rect? Clip)> Quads { get; } = [];

    public List<(string Text, float Left, float Right, TextStyle Style, float Middle)> Texts { get; } = [];

    public int CharactersMeasured { get; private set; }

    /// <summary>How many quads had been drawn when the screen was said to begin, if it was.</summary>
    public int? QuadsBeforeScreen { get; private set; }

    /// <summary>Draws the scene as it is now, in place of what was drawn before.</summary>
    public RecordingSurface Redraw()
    {
        new Renderer(this).Draw();
        return this;
    }

    void IDrawSurface.Clear(Color color)
    {
        Quads.Clear();
        Texts.Clear();
        CharactersMeasured = 0;
        QuadsBeforeScreen = null;
    }

    void IDrawSurface.DrawQuad(Sprite? sprite, Rect region, in Matrix3x2 placement, Color tint) => Quads.Add(
        (sprite, region, Rect.Between(placement.Translation, Vector2.Transform(Vector2.One, placement)), tint, _clip));

    void IDrawSurface.DrawText(string text, Vector2 leftMiddle, in TextStyle style) =>
        Texts.Add((text, leftMiddle.X, leftMiddle.X + Width(text, style), style, leftMiddle.Y));

    float IDrawSurface.MeasureText(string text, in TextStyle style)
    {
        CharactersMeasured += text.Length;
        return Width(text, style);
    }

    void IDrawSurface.Clip(Rect? area) => _clip = area;

    void IDrawSurface.BeginScreen() => QuadsBeforeScreen ??= Quads.Count;

    private static float Width(string text, TextStyle style) => text.EnumerateRunes().Count() * style.Size / 2;
}
