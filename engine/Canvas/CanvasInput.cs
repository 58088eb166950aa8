/*
 * Routes a frame's input events, in order, to the controls found through the display list. A press
 * begins a gesture for its pointer and moves the typing focus; later moves and the release go to
 * that gesture. The wheel goes to the list under the mouse, and keys and text go to the focused
 * field. CancelLost runs before the events and after each one, and hover is settled once at the
 * end.
 */
using Tolvane.Engine.Controls;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>Takes each frame's pointers, wheel and typing to the controls that they are meant for.</summary>
public sealed class CanvasInput
{
    private static readonly PerRun<CanvasInput> Instance = new(() => new());

    private readonly DisplayList _display = new();
    /// <summary>
    /// Press adds no second gesture for the same pointer or the same control.
    /// </summary>
    private readonly List<Gesture> _gestures = [];
    private Selectable? _hovered;
    private TextField? _focused;

    private CanvasInput()
    {
    }

    internal static CanvasInput Current => Instance.Value;

    /// <summary>The object that a press at this pixel would hit, or none.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel) => Current._display.Hit(pixel);

    internal void Route()
    {
        CancelLost();
        foreach (var input in Input.Events)
        {
            Log.Guard((Router: this, Input: input), static routed => routed.Router.Handle(routed.Input));
            // Handling one event may take a control away, and the next event must not reach it.
            CancelLost();
        }

        // Without a mouse position this passes null, which clears the hover.
        Hover(UnderMouse<Selectable>());
    }

    private static T? UnderMouse<T>()
        where T : class => Input.MousePosition is { } mouse ? ObjectAt(mouse)?.GetInParents<T>() : null;

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerPressed:
                Press(input.Pointer, input.Position);
                break;
            case InputEventKind.PointerMoved:
                GestureOf(input.Pointer)?.Move(input.Position, ObjectAt(input.Position));
                break;
            case InputEventKind.PointerReleased when GestureOf(input.Pointer) is { } gesture:
                // Taken out first, so that the gesture does not linger in the list if Move or
                // Release throws.
                _gestures.Remove(gesture);
                gesture.Move(input.Position, ObjectAt(input.Position));
                gesture.Release(input.Position, ObjectAt(input.Position));
                break;
            case InputEventKind.Scrolled:
                UnderMouse<ScrollList>()?.Turn(input.Notches);
                break;
            // Must stand before the general key case, so that Enter ends the typing and is not
            // passed to Edit.
            case InputEventKind.KeyPressed when input.Key == Key.Enter:
                Focus(null);
                break;
            case InputEventKind.KeyPressed:
                _focused?.Edit(input.Key);
                break;
            case InputEventKind.Typed:
                _focused?.Insert(input.Text!);
                break;
            case InputEventKind.FocusLost:
                _gestures.ForEach(static gesture => gesture.Cancel());
                _gestures.Clear();
                break;
        }
    }

    private void Press(long pointer, Vector2 position)
    {
        // A pointer pressed again without a release still has its old gesture, which is cancelled
        // before a new one begins.
        if (GestureOf(pointer) is { } unfinished)
        {
            _gestures.Remove(unfinished);
            unfinished.Cancel();
        }

        var hit = ObjectAt(position);
        // A press anywhere but on a usable field passes null and so ends the typing.
        Focus(hit?.GetInParents<TextField>() is { IsRunning: true, Interactable: true } field ? field : null);

        // A control belongs to the first finger on it.
        var gesture = new Gesture(pointer, position, hit);
        // A gesture that is not added gets no Press, and the pointer's later moves and release
        // find nothing to act on.
        if (gesture.Control is not null && !_gestures.Exists(other => other.Control == gesture.Control))
        {
            _gestures.Add(gesture);
            gesture.Press();
        }
    }

    private Gesture? GestureOf(long pointer)
    {
        foreach (var gesture in _gestures)
        {
            if (gesture.Pointer == pointer)
            {
                return gesture;
            }
        }

        return null;
    }

    private void CancelLost()
    {
        // The search starts afresh after each Cancel, so the list may change meanwhile; Find gives
        // null once none is lost.
        while (_gestures.Find(static gesture => gesture.IsLost) is { } lost)
        {
            _gestures.Remove(lost);
            lost.Cancel();
        }

        if (_focused is not null && !(_focused.IsRunning && Canvas.Shows(_focused.Object)))
        {
            Focus(null);
        }
    }

    private void Hover(Selectable? control)
    {
        if (control != _hovered)
        {
            _hovered?.IsHovered = false;
            _hovered = control;
            _hovered?.IsHovered = true;
        }
    }

    private void Focus(TextField? field)
    {
        // Pressing the field that already has the focus leaves it untouched.
        if (field != _focused)
        {
            _focused?.IsFocused = false;
            _focused = field;
            _focused?.IsFocused = true;
        }
    }
}
