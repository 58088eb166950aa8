/*
 * Checks how labels fit their room and how a text field edits and scrolls. Labels are read back
 * from the recording surface after a redraw. Fields are clicked to get the keyboard, then fed text
 * and keys, and judged by ValueChanged or by the text drawn. The expected numbers fit characters
 * half as wide as the text size, so a field 100 wide shows ten at size 20.
 */
using Tolvane.Engine.Canvas;

namespace Tolvane.Tests.Engine.Canvases;

public sealed class TextTests : CanvasRun
{
    /// <summary>
    /// Ten characters at size 18 take 90. In a room of 50 the size stops at 17, or 8.5 a character,
    /// so four and the ellipsis fit (42.5); a room of 3 cannot hold even the ellipsis. An emoji
    /// counts as one character, and control characters become spaces.
    /// </summary>
    [Theory]
    [InlineData("0123456789", 100, "0123456789", 20)]
    [InlineData("0123456789", 90, "0123456789", 18)]
    [InlineData("0123456789", 50, "0123…", 17)]
    [InlineData("😀😀😀😀😀😀😀😀", 40, "😀😀😀…", 17)]
    [InlineData("a\n\0b", 100, "a  b", 20)]
    [InlineData("0123456789", 3, "", 17)]
    public void A_label_shrinks_a_little_and_then_ends_in_an_ellipsis(string text, int room, string shown, int size)
    {
        Place(Root, new(0, 0, room, 30), new Label(text));

        var drawn = Assert.Single(Surface.Redraw().Texts);

        Assert.Equal((shown, size), (drawn.Text, drawn.Style.Size));
        Assert.True(drawn.Left >= 0 && drawn.Right <= room);
    }

    [Theory]
    [InlineData("abc", 0.5f)]
    [InlineData("a line far longer than the room it has been given", 1)]
    public void A_backing_lies_under_the_letters_within_the_room_and_fades_with_them(string text, float opacity)
    {
        var plate = new Sprite("plate", "", new Rect(0, 0, 1, 1));
        Place(Root, new(0, 0, 200, 30), new Label(text)
        {
            Color = Color.White with { A = opacity },
            Backing = new(plate, Color.Black with { A = 0.8f }, 10),
        });

        var surface = Surface.Redraw();
        var (under, letters) = (Assert.Single(surface.Quads), Assert.Single(surface.Texts));

        // The margin of 10 is cut off at the room's edges, which the long text reaches, and the
        // two opacities multiply: 0.8 * 0.5 = 0.4.
        float[] expected = [Math.Max(letters.Left - 10, 0), Math.Min(letters.Right + 10, 200), 30, 0.8f * opacity];
        float[] drawn = [under.Area.X, under.Area.X + under.Area.Width, under.Area.Height, under.Tint.A];
        Assert.Equal(expected.Select(Round), drawn.Select(Round));

        static float Round(float value) => MathF.Round(value, 3);
    }

    [Fact]
    public void An_enormous_name_is_measured_in_part_and_only_once()
    {
        Place(Root, new(0, 0, 100, 30), new Label(new string('W', 100_000)));

        Assert.InRange(Surface.Redraw().CharactersMeasured, 1, 2000);
        // Nothing has changed since the last redraw, so the earlier measurements have to serve.
        Assert.Equal(0, Surface.Redraw().CharactersMeasured);
    }

    [Fact]
    public void A_field_edits_at_its_caret_by_whole_characters_while_it_has_the_keyboard()
    {
        var field = Field();
        List<string> values = [];
        field.ValueChanged += values.Add;

        // Typed before the click gives the field the keyboard, so it must not appear among the
        // values.
        Input.Type("unheard");
        Stroke(new Vector2(5, 5));
        Input.Type("a😀\tb");
        Keys(Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete);
        Input.Type("Я");
        Keys(Key.End, Key.Delete, Key.Enter, Key.Backspace);

        // The tab is dropped. Left and Backspace remove the whole emoji, Delete at the start
        // removes "a", and "Я" goes in at the front. Backspace at the start and Delete at the end
        // change nothing, and Enter gives up the keyboard before the last Backspace.
        Assert.Equal(["a😀b", "ab", "b", "Яb"], values);
    }

    [Fact]
    public void A_field_scrolls_to_its_caret_and_a_click_puts_the_caret_between_the_letters_shown()
    {
        var field = Field();
        Assert.Equal("Name", Surface.Redraw().Texts[0].Text);

        field.Text = "abcdefghijklmnop";
        Assert.Equal("abcdefghij", Surface.Redraw().Texts[0].Text);

        Stroke(new Vector2(5, 5));
        Keys(Key.End);
        Assert.Equal("ghijklmnop", Surface.Redraw().Texts[0].Text);

        // The view starts at "g", and 22 is nearest to the gap after two letters, so the caret
        // lands between "h" and "i".
        Stroke(new Vector2(22, 5));
        Input.Type("-");
        Keys(Key.Home);
        Assert.Equal("abcdefgh-i", Surface.Redraw().Texts[0].Text);
    }

    private TextField Field()
    {
        var line = new EditableLine { Placeholder = "Name" };
        return Place(Root, new(0, 0, 100, 30), new Image(), line).Add(new TextField(line));
    }

    private void Keys(params Key[] keys)
    {
        Array.ForEach(keys, Input.PressKey);
        Step();
    }
}
