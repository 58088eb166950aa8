namespace Tolvane.Engine.Controls;

/// <summary>The keys that the game and its text field care about.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    E,
    Up,
    Down,
    Left,
    Right,
    Backspace,
    Delete,
    Home,
    End,
    Enter,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
}
