/*
 * Looks through the player's NearInteractables each frame for the one with the closest collider,
 * and tells listeners such as InteractableHighlight when the choice changes. Separately it keeps
 * Interact bound to the input controller of the current platform, moving the binding when the
 * platform changes. The two meet in Interact, which uses the stored choice after checking it
 * again. The near list itself is filled by LocalPlayerProximityInteractable.
 */
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

namespace Tolvane.Game.Gameplay.Interactable;

/// <summary>Picks the nearest of the local player's near interactables, and uses it on the interact input.</summary>
public sealed class LocalPlayerInteractionSystem(InputSystem inputSystem, LocalPlayerData localPlayerData)
    : SystemBase<LocalPlayerInteractionSystem>
{
    private readonly InputSystem _inputSystem = inputSystem;
    private readonly LocalPlayerData _localPlayerData = localPlayerData;
    // Every usable building joins this as it is placed and leaves it as it goes.
    private readonly Handlers _closestChanged = new();
    /// <summary>
    /// The controller that Interact is bound to; InputSystem.CurrentInput may already be another
    /// one when the old binding has to be removed.
    /// </summary>
    private InputControllerBase? _currentInputController;
    private PlayerData? _currentPlayerData;

    public event Action? OnClosestInteractablesChanged
    {
        add => _closestChanged.Add(value);
        remove => _closestChanged.Remove(value);
    }

    public IInteractable? ClosestInteractable { get; private set; }

    /// <summary>
    /// False as well when there is no local player, since the pattern does not match null.
    /// </summary>
    public bool CanInteract() => _localPlayerData.PlayerData is { NearInteractables.Count: > 0 };

    protected override Task Initialize()
    {
        Scheduler.EveryFrame(UpdateClosestInteractable);
        return Task.CompletedTask;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _inputSystem.OnCurrentPlatformChanged += BindInput;
        BindInput();
    }

    protected override void OnDisabled()
    {
        _inputSystem.OnCurrentPlatformChanged -= BindInput;
        _currentInputController?.OnInteract -= Interact;
    }

    private void BindInput()
    {
        // Removed before it is added, so that if the same controller comes back, one press still
        // calls Interact once.
        _currentInputController?.OnInteract -= Interact;
        _currentInputController = _inputSystem.CurrentInput;
        _currentInputController.OnInteract += Interact;
    }

    private void Interact()
    {
        // The choice is a frame old, so ask again. A bag is always willing, but its window would strand a placement.
        if (CanInteract()
            && !LocalPlayerBuildingSystem.Instance.IsBuilding
            && ClosestInteractable is { } closest
            && closest.InteractableCollider.Exists()
            && closest.CanInteract())
        {
            closest.Interact();
        }
    }

    private void UpdateClosestInteractable()
    {
        _currentPlayerData = _localPlayerData.PlayerData;
        var closest = _currentPlayerData is null ? null : FindClosest(_currentPlayerData);
        if (closest != ClosestInteractable)
        {
            // Stored before the event fires, because listeners read ClosestInteractable to see
            // whether they are the one chosen.
            ClosestInteractable = closest;
            _closestChanged.Fire();
        }
    }

    /// <summary>
    /// Gives null when the near list is empty.
    /// </summary>
    private static IInteractable? FindClosest(PlayerData player)
    {
        IInteractable? closest = null;
        var best = float.MaxValue;
        for (var i = 0; i < player.NearInteractables.Count; i++)
        {
            var candidate = player.NearInteractables[i];
            var distance = ColliderUtility.DistanceToCollider(candidate.InteractableCollider, player.Object.Position);
            // Strictly less, so a tie stays with the one earlier in the list: at distances 2, 1
            // and 1 the second is chosen.
            if (distance < best)
            {
                (closest, best) = (candidate, distance);
            }
        }

        return closest;
    }
}
