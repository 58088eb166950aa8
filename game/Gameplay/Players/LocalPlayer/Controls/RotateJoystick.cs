namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>The stick that aims, and attacks for as long as it is touched.</summary>
public sealed class RotateJoystick(InputControllerBase controller, Joystick joystick)
    : BaseInputJoystick(controller, joystick)
{
    protected override void UpdateInput()
    {
        MobileInputControllerBase.RotateVector = _joystick.Input.Normalized();
        MobileInputControllerBase.IsAttacking = _joystick.IsPressed;
    }
}
