namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>The stick that walks, as fast as it is pushed far.</summary>
public sealed class MoveJoystick(InputControllerBase controller, Joystick joystick)
    : BaseInputJoystick(controller, joystick)
{
    protected override void UpdateInput() => MobileInputControllerBase.MoveVector = _joystick.Input;
}
