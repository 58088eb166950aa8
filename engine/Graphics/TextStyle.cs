namespace Tolvane.Engine.Graphics;

/// <summary>How a line of text is drawn: its font size in pixels, colour and outline.</summary>
public readonly record struct TextStyle(float Size, Color Color, Color? Outline = null);
