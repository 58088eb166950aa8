/*
 * Links a stick to a controller by event: from waking until destruction, each change of the stick
 * has the subclass's UpdateInput copy its state across.
 */
namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>Writes what a stick says into an input controller.</summary>
public abstract class BaseInputJoystick(InputControllerBase controller, Joystick joystick) : Component
{
    protected readonly Joystick _joystick = joystick;

    public bool IsHeld => _joystick.IsPressed;

    protected InputControllerBase MobileInputControllerBase { get; } = controller;

    protected abstract void UpdateInput();

    protected override void OnWake()
    {
        _joystick.OnValueChanged += UpdateInput;
        // Writes the stick's present state at once, since OnValueChanged comes only with a touch.
        UpdateInput();
    }

    protected override void OnDestroyed() => _joystick.OnValueChanged -= UpdateInput;
}
