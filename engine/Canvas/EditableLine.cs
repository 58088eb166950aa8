using Tolvane.Engine.Graphics;
using Tolvane.Engine.Maths;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.Canvas;

/// <summary>Draws a text field's text and caret, scrolled to the caret or, without one, to the start.</summary>
public sealed class EditableLine : Graphic
{
    private const double BlinkSeconds = 1;
    private const float CaretWidth = 2;
    private const float PlaceholderOpacity = 0.4f;

    // The pixels from the left edge to each place where the caret can stand in the part last drawn.
    private readonly List<(int Index, float X)> _stops = [];
    private (string Text, int InView, float Size, float Room) _laidOutFor;
    private string _shown = string.Empty;
    private int _first;
    private float _left;
    private double _caretMovedAt;

    /// <summary>The font size in units of layout.</summary>
    public float Size { get; init; } = 20;

    /// <summary>Shown faintly while there is no text.</summary>
    public string Placeholder { get; init; } = string.Empty;

    internal string Text { get; set; } = string.Empty;

    internal bool ShowsCaret { get; set; }

    internal int Caret
    {
        get;
        set
        {
            field = value;
            _caretMovedAt = Clock.Now;
        }
    }

    /// <summary>The place in the text nearest to this column of pixels; the end if it has not been drawn.</summary>
    internal int IndexAt(float x) =>
        _laidOutFor.Text == Text ? _stops.MinBy(stop => MathF.Abs(_left + stop.X - x)).Index : Text.Length;

    internal override void Draw(IDrawSurface surface, in Placement placement)
    {
        var area = placement.ScreenRect;
        var style = new TextStyle(MathF.Max(MathF.Round(Size * placement.Scale), 1), Color);
        var inView = ShowsCaret ? Caret : 0;
        if (_laidOutFor != (Text, inView, style.Size, area.Width))
        {
            _laidOutFor = (Text, inView, style.Size, area.Width);
            LayOut(surface, style, area.Width, inView);
        }

        _left = area.X;
        var start = new Vector2(area.X, area.Centre.Y);
        if (Text.Length > 0)
        {
            surface.DrawText(_shown, start, style);
        }
        else
        {
            surface.DrawText(Placeholder, start, style with { Color = Color with { A = PlaceholderOpacity } });
        }

        if (ShowsCaret && (Clock.Now - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            var centre = new Vector2(CaretOffset() / placement.Scale, placement.Size.Y / 2);
            var caret = Rect.Around(centre, new Vector2(CaretWidth, Size * 1.1f));
            surface.DrawQuad(null, new Rect(0, 0, 1, 1), placement.Covering(caret), Color);
        }
    }

    private float CaretOffset()
    {
        foreach (var (index, x) in _stops)
        {
            if (index == Caret)
            {
                return x;
            }
        }

        return 0;
    }

    private void LayOut(IDrawSurface surface, TextStyle style, float room, int inView)
    {
        string Part(int from, int to) => Characters.Printable(Text.AsSpan(from, to - from));
        bool Fits(int from, int to) =>
            to - from <= Characters.LongestLine && surface.MeasureText(Part(from, to), style) <= room;
        int EarliestStartFor(int end)
        {
            var start = end;
            while (start > 0 && Fits(Characters.Before(Text, start), end))
            {
                start = Characters.Before(Text, start);
            }

            return start;
        }

        // It scrolls no further than the caret needs, and never leaves room unused at the end.
        _first = Math.Min(Math.Min(_first, inView), EarliestStartFor(Text.Length));
        _first = Characters.StartOf(Text, Math.Max(_first, EarliestStartFor(inView)));

        _stops.Clear();
        _stops.Add((_first, 0));
        var last = _first;
        while (last < Text.Length && Fits(_first, Characters.After(Text, last)))
        {
            last = Characters.After(Text, last);
            _stops.Add((last, surface.MeasureText(Part(_first, last), style)));
        }

        _shown = Part(_first, last);
    }
}
