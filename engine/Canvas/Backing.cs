using Tolvane.Engine.Graphics;

namespace Tolvane.Engine.Canvas;

/// <summary>A drawing laid under a label's line, reaching <paramref name="Margin"/> units past its letters on each side.</summary>
public sealed record Backing(Sprite Sprite, Color Color, float Margin);
