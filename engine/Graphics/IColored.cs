namespace Tolvane.Engine.Graphics;

/// <summary>Something drawn in a colour, which can therefore be tinted and faded.</summary>
public interface IColored
{
    Color Color { get; set; }
}
