using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Interactable;

/// <summary>Keeps the interactable of its object in the local player's near list while it is within reach.</summary>
public sealed class LocalPlayerProximityInteractable(float distance) : ComplexBehaviour
{
    private const int DetectionFrameInterval = 10;

    private readonly float _distance = distance;
    private IInteractable _interactable = null!;
    private Action? _detect;
    private TimerHandle _polling;

    public event Action<bool>? OnStateChanged;

    public bool IsNear { get; private set; }

    public IInteractable Interactable => _interactable;

    private static PlayerData? LocalPlayer => LocalPlayerData.Instance.PlayerData;

    protected override void OnWake()
    {
        base.OnWake();
        _interactable = Object.Get<IInteractable>()!;
    }

    // A periodic call rather than a loop that awaits: there are thousands of dropped items and buildings, and each
    // resumption of an awaiting method would go through the runtime's machinery for it.
    protected override void OnEnabled()
    {
        Detect();
        _polling = Scheduler.Every(DetectionFrameInterval * Clock.Step, _detect ??= Detect);
    }

    protected override void OnDisabled()
    {
        _polling.Stop();
        if (IsNear)
        {
            LocalPlayer?.RemoveNearInteractable(_interactable);
        }
    }

    // Whether it can be used is only asked when it would come near or go: the answer changes nothing by being asked,
    // and nearly every one of thousands stays as far as it was.
    private void Detect()
    {
        var isNear = LocalPlayer is { } player && Vector2.Distance(player.Object.Position, Object.Position) < _distance;
        if (isNear != IsNear && _interactable.CanInteract())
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
