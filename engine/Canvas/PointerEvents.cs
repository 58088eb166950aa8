using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>Passes the presses and releases on its object on to whoever asks for them.</summary>
public sealed class PointerEvents : Component, IPointerDownListener, IPointerUpListener
{
    public event Action<PointerEvent>? Down;

    public event Action<PointerEvent>? Up;

    void IPointerDownListener.OnPointerDown(PointerEvent pointerEvent) => Down?.Invoke(pointerEvent);

    void IPointerUpListener.OnPointerUp(PointerEvent pointerEvent) => Up?.Invoke(pointerEvent);
}
