namespace Tolvane.Engine.Canvas;

/// <summary>A control that reports its clicks while it is interactable.</summary>
public sealed class Button : Selectable, IClickListener
{
    public event Action? Clicked;

    void IClickListener.OnClick(PointerEvent pointerEvent)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
