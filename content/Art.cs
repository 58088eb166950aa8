using System.Globalization;

namespace Tolvane.Content;

/// <summary>The drawings of the art folder as sprites, by file name.</summary>
/// <remarks>
/// A drawing describes itself in its root element: the origin of "viewBox" is its pivot and 100 of its units are one
/// world unit; "data-frame" is the width of a frame that does not stretch; "data-repeats" marks a pattern.
/// </remarks>
public static class Art
{
    private static readonly Dictionary<string, Sprite> Sprites =
        Files.Drawings().ToDictionary(
            drawing => drawing.Name, drawing => Describe(drawing.Name, drawing.Root, drawing.Svg));

    public static IReadOnlyCollection<Sprite> All => Sprites.Values;

    /// <summary>The drawings that the catalogue may name as icons.</summary>
    public static IReadOnlyDictionary<string, Sprite> Icons { get; } =
        Sprites.Where(entry => entry.Key.StartsWith("icon_", StringComparison.Ordinal)).ToDictionary();

    public static Sprite Named(string name) =>
        Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no drawing {name}.svg.");

    private static Sprite Describe(string name, string start, Func<string> svg)
    {
        var root = RootAttributes(name, start);
        var box = Array.ConvertAll(root["viewBox"].Split(' '), number => Number(number) / Sprite.DrawingUnits);

        // In a drawing y grows downward.
        return new Sprite(name, svg, new Rect(box[0], -box[1] - box[3], box[2], box[3]))
        {
            Frame = Number(root.GetValueOrDefault("data-frame", "0")),
            Repeats = root.ContainsKey("data-repeats"),
        };
    }

    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The attributes of the drawing's root element, from the start of its text.</summary>
    /// <remarks>
    /// Only drawing the picture reads the whole text. A match that draws nothing needs the root alone, and reading it
    /// this way keeps a whole XML reader out of its memory.
    /// </remarks>
    private static Dictionary<string, string> RootAttributes(string name, string svg)
    {
        var at = svg.IndexOf("<svg", StringComparison.Ordinal);
        var end = at < 0 ? -1 : svg.IndexOf('>', at);
        if (end < 0)
        {
            throw new FormatException($"The drawing {name}.svg has no root element.");
        }

        var attributes = new Dictionary<string, string>(StringComparer.Ordinal);
        var tag = svg.AsSpan(at + "<svg".Length, end - at - "<svg".Length);
        while (tag.IndexOf('=') is >= 0 and var equals)
        {
            var attribute = tag[..equals].Trim().ToString();
            var rest = tag[(equals + 1)..].TrimStart();
            var close = rest.Length > 1 && rest[0] is '"' or '\'' ? rest[1..].IndexOf(rest[0]) : -1;
            if (close < 0)
            {
                throw new FormatException($"The drawing {name}.svg has an unquoted value of \"{attribute}\".");
            }

            attributes[attribute] = rest.Slice(1, close).ToString();
            tag = rest[(close + 2)..];
        }

        return attributes;
    }
}
