namespace Tolvane.Engine.Controls;

/// <summary>What the user did.</summary>
public enum InputEventKind
{
    PointerMoved,
    PointerPressed,
    PointerReleased,
    Scrolled,

    /// <summary>A key went down, or repeats because it is held.</summary>
    KeyPressed,
    KeyReleased,
    Typed,
    FocusLost,
}
