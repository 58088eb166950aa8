/*
 * Checks when KeptCalls lets a drawn picture be used again. Each word of a test row stands for one
 * frame, whose calls are passed between Begin and End, and End reports how they compare with those
 * before. The first frame is Moving, the first repeat Settled and a further repeat Shown, while
 * any difference starts again at Moving.
 */
using Tolvane.Desktop.Drawing;

namespace Tolvane.Tests.Desktop;

public sealed class KeptCallsTests
{
    private static readonly Sprite Panel = new("panel", "", new Rect(0, 0, 1, 1));

    private static readonly ScreenCommand[] Screen =
    [
        ScreenCommand.Clipping(new Rect(0, 0, 50, 50)),
        ScreenCommand.Quad(Panel, new Rect(0, 0, 1, 1), Matrix3x2.CreateScale(40), Color.White),
        ScreenCommand.Line("Score 10", new Vector2(5, 20), new TextStyle(12, Color.Black)),
    ];

    /// <summary>Each frame's calls, as changes to <see cref="Screen"/>, and what each frame is to do with them.</summary>
    [Theory]
    [InlineData("same same same", "Moving Settled Shown")]
    [InlineData("same same text", "Moving Settled Moving")]
    [InlineData("same same tint tint same", "Moving Settled Moving Settled Moving")]
    [InlineData("same same clip", "Moving Settled Moving")]
    [InlineData("same same fewer", "Moving Settled Moving")]
    [InlineData("same same forget same", "Moving Settled Moving")]
    [InlineData("same same equal-text", "Moving Settled Shown")]
    public void A_picture_is_kept_once_the_calls_stay_the_same_and_shown_only_while_they_do(string frames, string expected)
    {
        var kept = new KeptCalls();
        var changes = new List<ScreenChange>();
        foreach (var frame in frames.Split(' '))
        {
            if (frame == "forget")
            {
                // Forgetting is not a frame and adds no result, so such a row expects one word
                // fewer. The same calls afterwards count as new.
                kept.Forget();
                continue;
            }

            kept.Begin();
            // Works on a copy, since Screen is shared by all the rows.
            var calls = Screen.ToArray();
            switch (frame)
            {
                case "text":
                    calls[2] = calls[2] with { Text = "Score 11" };
                    break;
                case "equal-text":
                    calls[2] = calls[2] with { Text = string.Concat("Score ", "10") }; // another string, alike
                    break;
                case "tint":
                    calls[1] = calls[1] with { Tint = new Color(1, 1, 1, 0.5f) };
                    break;
                case "clip":
                    calls[0] = ScreenCommand.Clipping(null);
                    break;
                case "fewer":
                    // Both remaining calls match the earlier ones, so the difference shows only at
                    // the end of the frame.
                    calls = calls[..2];
                    break;
            }

            Array.ForEach(calls, call => kept.Record(call));
            changes.Add(kept.End());
            Assert.Equal(calls, kept.Commands);
        }

        Assert.Equal(expected, string.Join(' ', changes));
    }
}
