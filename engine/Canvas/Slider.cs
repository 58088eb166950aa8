namespace Tolvane.Engine.Canvas;

/// <summary>A control for choosing a number from 0 to 1 by pressing or dragging along a track.</summary>
/// <param name="fill">A child of the track that reaches to the value; a knob can be anchored to its end.</param>
public sealed class Slider(LayoutRect fill) : Selectable, IDragListener
{
    /// <summary>Raised when the value has become a different one, whoever changed it.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            ShowValue();
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointerEvent)
    {
        base.OnPointerDown(pointerEvent);
        OnDrag(pointerEvent);
    }

    public void OnDrag(PointerEvent pointerEvent)
    {
        if (Interactable)
        {
            var track = fill.Object.Parent!.Get<LayoutRect>()!.ScreenRect;
            Value = (pointerEvent.Position.X - track.X) / track.Width;
        }
    }

    protected internal override void OnWake()
    {
        base.OnWake();
        ShowValue();
    }

    private void ShowValue() => fill.AnchorMax = fill.AnchorMax with { X = Value };
}
