using System.Text;

namespace Tolvane.Engine.Canvas;

/// <summary>Steps through any text, and makes it fit to draw, without tearing a surrogate pair.</summary>
internal static class Characters
{
    /// <summary>More characters than any line on the screen has room for.</summary>
    public const int LongestLine = 200;

    /// <summary>The start of the character that the index falls in.</summary>
    public static int StartOf(string text, int index) =>
        index > 0 && index < text.Length && char.IsSurrogatePair(text[index - 1], text[index]) ? index - 1 : index;

    public static int Before(string text, int index) => StartOf(text, Math.Max(index - 1, 0));

    public static int After(string text, int index) =>
        index >= text.Length ? text.Length : index + (char.IsSurrogatePair(text, index) ? 2 : 1);

    /// <summary>The text at the same length, with spaces for control characters and a mark for broken ones.</summary>
    public static string Printable(ReadOnlySpan<char> text)
    {
        var printable = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            printable.Append(Rune.IsControl(rune) ? new Rune(' ') : rune);
        }

        return printable.ToString();
    }
}
