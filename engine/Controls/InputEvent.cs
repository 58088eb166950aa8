namespace Tolvane.Engine.Controls;

/// <summary>One thing that the user did. Only the members that belong to its kind are set.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The pointer that is the mouse with its left button; every other number is a finger.</summary>
    public const long Mouse = -1;

    public long Pointer { get; init; }

    /// <summary>Pixels from the lower-left corner of the screen.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public float Notches { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
