namespace Tolvane.Engine.Canvas;

/// <summary>A component that hears when a press on it ends, wherever and for whatever reason.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointerEvent);
}
