namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>One mouse cannot hold two sticks, so keyboard and mouse stand in for each stick that is not held.</summary>
/// <remarks>
/// It acts at the very start of a frame, so what it passes on never reaches a player who has died in that frame.
/// </remarks>
public sealed class DeskControls(PCInputController desk, MobileInputController touch) : Component, IPhysicsStepListener
{
    private MoveJoystick? _moveStick;
    private RotateJoystick? _aimStick;
    private bool _wantsToInteract;

    public void OnPhysicsStep()
    {
        if (_moveStick?.IsHeld != true)
        {
            touch.MoveVector = desk.MoveVector;
        }

        if (_aimStick?.IsHeld != true)
        {
            touch.RotateVector = desk.RotateVector;
            touch.IsAttacking = desk.IsAttacking;
        }

        if (_wantsToInteract)
        {
            _wantsToInteract = false;
            touch.Interact();
        }
    }

    protected override void OnStart()
    {
        _moveStick = Scene.Find<MoveJoystick>();
        _aimStick = Scene.Find<RotateJoystick>();
        desk.OnInteract += () => _wantsToInteract = true;
        desk.Initialize();
    }
}
