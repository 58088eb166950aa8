namespace Tolvane.Engine.Canvas;

/// <summary>What a control should look like at the moment.</summary>
public enum ControlState
{
    Normal,
    Hovered,

    /// <summary>Held down, or being typed into.</summary>
    Pressed,
    Disabled,
}
