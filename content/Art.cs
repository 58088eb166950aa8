using System.Xml;

namespace Tolvane.Content;

/// <summary>The drawings of the art folder as sprites, by file name.</summary>
/// <remarks>
/// A drawing describes itself in its root element: the origin of "viewBox" is its pivot and 100 of its units are one
/// world unit; "data-frame" is the width of a frame that does not stretch; "data-repeats" marks a pattern.
/// </remarks>
public static class Art
{
    private static readonly Dictionary<string, Sprite> Sprites =
        Files.Drawings().ToDictionary(drawing => drawing.Name, drawing => Describe(drawing.Name, drawing.Svg));

    public static IReadOnlyCollection<Sprite> All => Sprites.Values;

    /// <summary>The drawings that the catalogue may name as icons.</summary>
    public static IReadOnlyDictionary<string, Sprite> Icons { get; } =
        Sprites.Where(entry => entry.Key.StartsWith("icon_", StringComparison.Ordinal)).ToDictionary();

    public static Sprite Named(string name) =>
        Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no drawing {name}.svg.");

    private static Sprite Describe(string name, string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        var box = Array.ConvertAll(
            root["viewBox"]!.Split(' '), number => XmlConvert.ToSingle(number) / Sprite.DrawingUnits);

        // In a drawing y grows downward.
        return new Sprite(name, svg, new Rect(box[0], -box[1] - box[3], box[2], box[3]))
        {
            Frame = XmlConvert.ToSingle(root["data-frame"] ?? "0"),
            Repeats = root["data-repeats"] is not null,
        };
    }
}
