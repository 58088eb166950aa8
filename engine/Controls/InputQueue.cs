namespace Tolvane.Engine.Controls;

/// <summary>Takes the user's doings from the host as they happen and hands them to the frames in order.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _waiting = new();

    public void MovePointer(Vector2 position, long pointer = InputEvent.Mouse) =>
        _waiting.Enqueue(new(InputEventKind.PointerMoved) { Position = position, Pointer = pointer });

    public void PressPointer(Vector2 position, long pointer = InputEvent.Mouse) =>
        _waiting.Enqueue(new(InputEventKind.PointerPressed) { Position = position, Pointer = pointer });

    public void ReleasePointer(Vector2 position, long pointer = InputEvent.Mouse) =>
        _waiting.Enqueue(new(InputEventKind.PointerReleased) { Position = position, Pointer = pointer });

    public void Scroll(float notches) => _waiting.Enqueue(new(InputEventKind.Scrolled) { Notches = notches });

    public void PressKey(Key key) => _waiting.Enqueue(new(InputEventKind.KeyPressed) { Key = key });

    public void ReleaseKey(Key key) => _waiting.Enqueue(new(InputEventKind.KeyReleased) { Key = key });

    public void Type(string text) => _waiting.Enqueue(new(InputEventKind.Typed) { Text = text });

    /// <summary>Lets go of every key and pointer.</summary>
    public void LoseFocus() => _waiting.Enqueue(new(InputEventKind.FocusLost));

    internal void Deliver()
    {
        Input.BeginFrame();

        // A release waits for the frame after its press, so that the shortest click is still seen as held once.
        while (_waiting.TryPeek(out var next) && !Input.WouldUndoPress(next))
        {
            Input.Apply(_waiting.Dequeue());
        }
    }
}
