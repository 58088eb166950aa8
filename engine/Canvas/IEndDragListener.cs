namespace Tolvane.Engine.Canvas;

/// <summary>A component that hears when a drag of its object ends, for whatever reason.</summary>
public interface IEndDragListener
{
    void OnEndDrag(PointerEvent pointerEvent);
}
