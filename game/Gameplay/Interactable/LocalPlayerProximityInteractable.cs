using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Interactable;

/// <summary>Keeps the interactable of its object in the local player's near list while it is within reach.</summary>
public sealed class LocalPlayerProximityInteractable(float distance) : ComplexBehaviour
{
    private const int DetectionFrameInterval = 10;

    private readonly float _distance = distance;
    private bool _isDisabled;
    private IInteractable _interactable = null!;

    public event Action<bool>? OnStateChanged;

    public bool IsNear { get; private set; }

    public IInteractable Interactable => _interactable;

    private static PlayerData? LocalPlayer => LocalPlayerData.Instance.PlayerData;

    protected override void OnWake()
    {
        base.OnWake();
        _interactable = Object.Get<IInteractable>()!;
    }

    protected override void OnEnabled()
    {
        _isDisabled = false;
        Poll().Forget();
    }

    protected override void OnDisabled()
    {
        _isDisabled = true;
        if (IsNear)
        {
            LocalPlayer?.RemoveNearInteractable(_interactable);
        }
    }

    private async Task Poll()
    {
        while (!_isDisabled)
        {
            Detect();
            await Wait.Frames(DetectionFrameInterval);
        }
    }

    private void Detect()
    {
        if (!_interactable.CanInteract())
        {
            return;
        }

        var isNear = LocalPlayer is { } player && Vector2.Distance(player.Object.Position, Object.Position) < _distance;
        if (isNear != IsNear)
        {
            SetNewState(isNear);
        }
    }

    private void SetNewState(bool isNear)
    {
        IsNear = isNear;
        OnStateChanged.Fire(isNear);
        if (isNear)
        {
            LocalPlayer?.AddNearInteractable(_interactable);
        }
        else
        {
            LocalPlayer?.RemoveNearInteractable(_interactable);
        }
    }
}
