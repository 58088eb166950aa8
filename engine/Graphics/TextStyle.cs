namespace Tolvane.Engine.Graphics;

/// <summary>How a line of text is drawn: its font size in pixels, weight, colour and outline.</summary>
public readonly record struct TextStyle(float Size, bool Bold, Color Color, Color? Outline = null);
