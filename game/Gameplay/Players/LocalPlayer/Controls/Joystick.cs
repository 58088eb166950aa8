namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>An on-screen stick: the pointer's offset from the centre of its base, as a vector at most 1 long.</summary>
public sealed class Joystick(LayoutRect background, LayoutRect handle)
    : Component, IPointerDownListener, IDragListener, IPointerUpListener
{
    private readonly LayoutRect _background = background;
    private readonly LayoutRect _handle = handle;
    private Vector2 _input;
    private bool _isPressed;

    public event Action? OnValueChanged;

    public Vector2 Input => _input;

    public bool IsPressed => _isPressed;

    public void OnPointerDown(PointerEvent pointerEvent)
    {
        _isPressed = true;
        OnDrag(pointerEvent);
    }

    public void OnDrag(PointerEvent pointerEvent)
    {
        // Measured on the screen, which takes in the base's pivot and the scale of the canvas.
        var area = _background.ScreenRect;
        var offset = (pointerEvent.Position - area.Centre) / (area.Size / 2);
        SetInput(offset.Length() > 1 ? offset.Normalized() : offset);
    }

    public void OnPointerUp(PointerEvent pointerEvent)
    {
        _isPressed = false;
        SetInput(Vector2.Zero);
    }

    private void SetInput(Vector2 value)
    {
        _input = value;
        _handle.AnchoredPosition = value * _background.SizeDelta / 2;
        OnValueChanged.Fire();
    }
}
