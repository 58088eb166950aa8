using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Graphics;

/// <summary>A vector picture. The host rasterises it; the engine only needs to know its extent.</summary>
/// <param name="name">What the picture is called.</param>
/// <param name="readSvg">Reads the picture as SVG text.</param>
/// <param name="bounds">What the picture covers around its pivot, in world units, y up.</param>
public sealed class Sprite(string name, Func<string> readSvg, Rect bounds)
{
    public Sprite(string name, string svg, Rect bounds)
        : this(name, () => svg, bounds)
    {
    }

    /// <summary>
    /// Units of the drawing per world unit. On a canvas, one unit of the drawing is one unit of layout.
    /// </summary>
    public const float DrawingUnits = 100;

    public string Name => name;

    /// <summary>
    /// The picture as SVG text, read afresh at each ask: only a host that draws asks for it, once for each size that
    /// it draws, and a match that draws nothing keeps none of its pictures' texts.
    /// </summary>
    public string Svg => readSvg();

    public Rect Bounds => bounds;

    /// <summary>
    /// The width of the frame that keeps its size when the picture is stretched, in units of the drawing.
    /// </summary>
    public float Frame { get; init; }

    /// <summary>Whether the picture is a pattern that is laid side by side.</summary>
    public bool Repeats { get; init; }

    public override string ToString() => name;
}
