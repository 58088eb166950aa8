namespace Tolvane.Engine.Canvas;

/// <summary>Where a line of text stands in its rectangle.</summary>
public enum TextAlignment
{
    Left,
    Centre,
    Right,
}
