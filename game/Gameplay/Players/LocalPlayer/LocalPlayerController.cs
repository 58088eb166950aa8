/*
 * Polls the current controller: facing and item use once a frame, walking once a physics step,
 * because Move covers the distance of one step.
 */
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

namespace Tolvane.Game.Gameplay.Players.LocalPlayer;

/// <summary>Steers the local player by the current input controller.</summary>
public sealed class LocalPlayerController(PlayerRig rig)
    : PlayerControllerBase(rig), IFrameListener, IPhysicsStepListener
{
    /// <summary>
    /// Remembers that Use was called, so StopUse runs once per release and not at every idle frame.
    /// </summary>
    private bool _isUsing;

    public void OnFrame()
    {
        var input = InputSystem.Instance.CurrentInput;
        Rotate(input.RotateVector);
        if (input.IsAttacking)
        {
            _isUsing = true;
            Use();
        }
        else if (_isUsing)
        {
            _isUsing = false;
            StopUse();
        }
    }

    public void OnPhysicsStep() => Move(InputSystem.Instance.CurrentInput.MoveVector);
}
