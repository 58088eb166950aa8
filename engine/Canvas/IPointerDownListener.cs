namespace Tolvane.Engine.Canvas;

/// <summary>A component that hears when a pointer is pressed on its object or on something inside it.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointerEvent);
}
