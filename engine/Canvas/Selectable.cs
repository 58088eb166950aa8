using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>A control that answers to pointers and shows its state.</summary>
public abstract class Selectable : Component, IPointerDownListener, IPointerUpListener
{
    private bool _isHeld;

    /// <summary>Dresses the control for a state: at wake-up, and whenever the state may have changed.</summary>
    public Action<ControlState>? Look { get; init; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    } = true;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : IsEngaged ? ControlState.Pressed
        : IsHovered ? ControlState.Hovered
        : ControlState.Normal;

    internal bool IsHovered
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    private protected virtual bool IsEngaged => _isHeld;

    public virtual void OnPointerDown(PointerEvent pointerEvent)
    {
        _isHeld = true;
        Dress();
    }

    public void OnPointerUp(PointerEvent pointerEvent)
    {
        _isHeld = false;
        Dress();
    }

    protected internal override void OnWake() => Dress();

    private protected void Dress() => Look?.Invoke(State);
}
