namespace Tolvane.Engine.Canvas;

/// <summary>A component that hears when a drag of its object begins.</summary>
public interface IBeginDragListener
{
    void OnBeginDrag(PointerEvent pointerEvent);
}
