namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>One mouse cannot hold two sticks, so keyboard and mouse stand in for each stick that is not held.</summary>
/// <remarks>
/// It acts at the very start of a frame, so what it passes on never reaches a player who has died in that frame. The
/// mouse turns the player only over the playfield, or while a press begun there holds: a look at a window, a click on
/// a button or a drag of a building's preview leaves the facing as it was.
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
            touch.RotateVector = desk.IsAttacking || PointsAtPlayfield() ? desk.RotateVector : Vector2.Zero;
            touch.IsAttacking = desk.IsAttacking;
        }

        if (_wantsToInteract)
        {
            _wantsToInteract = false;
            touch.Interact();
        }
    }

    private static bool PointsAtPlayfield() =>
        Input.MousePosition is not { } mouse || CanvasInput.ObjectAt(mouse) is not { } under
        || under == UI_GameplayInputArea.Instance?.Object;

    protected override void OnStart()
    {
        _moveStick = Scene.Find<MoveJoystick>();
        _aimStick = Scene.Find<RotateJoystick>();
        desk.OnInteract += () => _wantsToInteract = true;
        desk.Initialize();
    }
}
