namespace Tolvane.Engine.Canvas;

/// <summary>Where a canvas lies. Those in the world are under those on the screen, and take no pointers.</summary>
public enum CanvasSpace
{
    World,
    Screen,
}
