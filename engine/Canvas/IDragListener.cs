namespace Tolvane.Engine.Canvas;

/// <summary>A component that makes its object draggable, and hears each move of the pointer that drags it.</summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointerEvent);
}
