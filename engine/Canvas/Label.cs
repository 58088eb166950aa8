/*
 * Draws a string on one line, with an optional backing beneath it. Draw settles the font size in
 * whole pixels, has Fit shrink and then shorten the text to the room there is, and places the
 * result by Alignment. Fit runs again only when the text, size or room has changed; until then its
 * last line, size and width are reused.
 */
using Tolvane.Engine.Graphics;
using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Canvas;

/// <summary>One line of text that stays in its rectangle: it shrinks a little, then ends in an ellipsis.</summary>
public sealed class Label(string text = "") : Graphic
{
    private const float SmallestShare = 0.84f;
    private const string Ellipsis = "…";

    private (string? Text, float Size, float Room) _fittedFor;
    private (string Text, float Size, float Width) _line;

    public string Text
    {
        get;
        set => field = value ?? string.Empty;
    } = text;

    /// <summary>The font size in units of layout.</summary>
    public float Size { get; init; } = 20;

    public TextAlignment Alignment { get; init; } = TextAlignment.Centre;

    /// <summary>The colour of a rim around the letters, which fades with them.</summary>
    public Color? Outline { get; init; }

    /// <summary>What lies under the letters, as wide as they are, which fades with them.</summary>
    public Backing? Backing { get; init; }

    internal override void Draw(IDrawSurface surface, in Placement placement)
    {
        var area = placement.ScreenRect;
        var size = MathF.Round(MathF.Min(Size, placement.Size.Y) * placement.Scale);
        if (Text.Length == 0 || size < 1)
        {
            return;
        }

        var style = new TextStyle(size, Color, Outline * new Color(1, 1, 1, Color.A));
        var room = MathF.Floor(area.Width);
        // Only the reference is compared, so an equal string held in another object is fitted
        // again.
        if (!ReferenceEquals(_fittedFor.Text, Text) || _fittedFor.Size != size || _fittedFor.Room != room)
        {
            _fittedFor = (Text, size, room);
            _line = Fit(surface, style, room);
        }

        var share = Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Centre => 0.5f,
            _ => 1,
        };
        if (Backing is { } backing)
        {
            // The line's width is in pixels and the margin in units of layout, so the first is
            // converted. A backing 120 wide in a rectangle of 200 starts at 40 when centred.
            var width = MathF.Min((_line.Width / placement.Scale) + (2 * backing.Margin), placement.Size.X);
            var under = new Rect((placement.Size.X - width) * share, 0, width, placement.Size.Y);
            Image.DrawFramed(surface, placement, backing.Sprite, under, backing.Color * new Color(1, 1, 1, Color.A));
        }

        var indent = (area.Width - _line.Width) * share;
        surface.DrawText(_line.Text, new Vector2(area.X + indent, area.Centre.Y), style with { Size = _line.Size });
    }

    private (string Text, float Size, float Width) Fit(IDrawSurface surface, TextStyle style, float room)
    {
        var length = Characters.StartOf(Text, Math.Min(Text.Length, Characters.LongestLine));
        var head = Characters.Printable(Text.AsSpan(0, length));
        var line = length < Text.Length ? head + Ellipsis : head;
        var smallest = MathF.Ceiling(style.Size * SmallestShare);
        var width = surface.MeasureText(line, style);
        while (width > room && style.Size > smallest)
        {
            // From size 20 the smallest is 17, so a line of 130 pixels in a room of 100 works out
            // at 15 and gets 17. Sizes are whole and each round takes off at least 1, so the loop
            // ends.
            style = style with { Size = Math.Clamp(MathF.Floor(style.Size * room / width), smallest, style.Size - 1) };
            width = surface.MeasureText(line, style);
        }

        while (width > room && line.Length > 0)
        {
            // A long way off, the guess by proportion saves most of the measuring.
            var guess = (int)(length * MathF.Max(room, 0) / width) + 4;
            // With 100 characters at 500 pixels and a room of 200, the guess is 44. The cap of
            // length - 1 makes each round shorter; once length is 0, an ellipsis that is still too
            // wide gives way to an empty line.
            var shorter = Characters.StartOf(head, Math.Max(Math.Min(guess, length - 1), 0));
            line = length == 0 ? string.Empty : string.Concat(head.AsSpan(0, shorter).TrimEnd(), Ellipsis);
            length = shorter;
            width = surface.MeasureText(line, style);
        }

        return (line, style.Size, width);
    }
}
