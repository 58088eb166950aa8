using Tolvane.Engine.Graphics;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>What one pointer does from its press to its release: a click or a drag.</summary>
internal sealed class Gesture(long pointer, Vector2 start, SceneObject? hit)
{
    /// <summary>The share of the screen's height that a pointer may slip and still click.</summary>
    private const float Slack = 0.012f;

    private readonly Capture? _dragged = Capture.OfDrag(hit);
    private Capture? _pressed = Capture.OfPress(hit);
    private Vector2 _position = start;
    private bool _isDragging;

    public long Pointer => pointer;

    public SceneObject? Control => _pressed?.Owner ?? _dragged?.Owner;

    public bool IsLost => _pressed?.IsLost == true || _dragged?.IsLost == true;

    public void Press() =>
        _pressed?.Send<IPointerDownListener>(new(_position, Target: hit), static (to, sent) => to.OnPointerDown(sent));

    public void Move(Vector2 position, SceneObject? target)
    {
        var moved = new PointerEvent(position, position - _position, target);
        var slack = !_isDragging && _pressed?.Clicks == true ? Slack * Screen.Height : 0;
        if (_dragged is null || moved.Delta.Length() <= slack)
        {
            return;
        }

        _position = position;
        if (!_isDragging)
        {
            _isDragging = true;
            if (_pressed?.Owner != _dragged.Owner)
            {
                // The list takes the pointer away from the button in it.
                LetGo(moved);
            }

            _dragged.Send<IBeginDragListener>(moved, static (to, sent) => to.OnBeginDrag(sent));
        }

        _dragged.Send<IDragListener>(moved, static (to, sent) => to.OnDrag(sent));
    }

    public void Release(Vector2 position, SceneObject? target)
    {
        var released = new PointerEvent(position, Target: target);
        var pressed = _pressed;
        LetGo(released);
        if (_isDragging)
        {
            _dragged!.Send<IEndDragListener>(released, static (to, sent) => to.OnEndDrag(sent));
        }
        else if (pressed is not null && pressed.Owner == Capture.OfPress(target)?.Owner)
        {
            pressed.Send<IClickListener>(released, static (to, sent) => to.OnClick(sent));
        }
    }

    /// <summary>Ends the gesture with neither a click nor a drop.</summary>
    public void Cancel() => Release(_position, null);

    private void LetGo(PointerEvent pointerEvent)
    {
        _pressed?.Send<IPointerUpListener>(pointerEvent, static (to, sent) => to.OnPointerUp(sent));
        _pressed = null;
    }
}
