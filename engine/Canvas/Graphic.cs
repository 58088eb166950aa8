using Tolvane.Engine.Graphics;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>Something drawn in the rectangle of its object, over its ancestors and its earlier siblings.</summary>
public abstract class Graphic : Component, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a pointer stops at its rectangle, however clear its colour.</summary>
    public bool TakesHits { get; set; }

    internal abstract void Draw(IDrawSurface surface, in Placement placement);
}
