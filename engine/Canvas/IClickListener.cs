namespace Tolvane.Engine.Canvas;

/// <summary>A component that hears when a pointer is pressed and released on it with no drag between.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointerEvent);
}
