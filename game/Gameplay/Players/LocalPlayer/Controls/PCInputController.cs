namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>Reads the keys and the mouse: the axes walk, the mouse aims, a press on the playfield attacks.</summary>
public sealed class PCInputController : InputControllerBase
{
    private bool _isPointerDown;

    public override void Initialize()
    {
        base.Initialize();
        Scheduler.EveryFrame(ReadDevices);
        var playfield = UI_GameplayInputArea.Instance!.EventTrigger;
        playfield.Down += CreateTriggerEvent(() => _isPointerDown = true);
        playfield.Up += CreateTriggerEvent(() => _isPointerDown = false);
    }

    private void ReadDevices()
    {
        IsAttacking = _isPointerDown;
        RotateVector = (Input.MousePosition - (Screen.Size / 2))?.Normalized() ?? Vector2.Zero;
        MoveVector = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical")).Normalized();
        if (Input.WentDown(Key.E))
        {
            Interact();
        }
    }
}
