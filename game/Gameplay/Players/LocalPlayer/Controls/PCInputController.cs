namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>
/// Reads the keys and the mouse: the axes walk, the mouse aims, a press on the playfield attacks, and the number keys
/// pick hotbar slots.
/// </summary>
public sealed class PCInputController : InputControllerBase
{
    private static readonly Key[] SlotKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6];

    private bool _isPointerDown;

    /// <summary>A number key went down; it gives the hotbar slot's index, from 0.</summary>
    public event Action<int>? OnSlotKey;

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

        for (var slot = 0; slot < SlotKeys.Length; slot++)
        {
            if (Input.WentDown(SlotKeys[slot]))
            {
                OnSlotKey.Fire(slot);
            }
        }
    }
}
