using Tolvane.Game.Gameplay.Interactable;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Buildings;

/// <summary>A building that its owner, if that is the local player, can walk up to and use.</summary>
public abstract class InteractableBuilding
    : ComponentGetter_T3<LocalPlayerProximityInteractable, BuildingBehaviour, Collider>, IInteractable
{
    public virtual Collider InteractableCollider => _component3;

    public virtual bool CanInteract() =>
        !LocalPlayerBuildingSystem.Instance.IsBuilding
        && _component2.OrNone()?.Owner is { } owner
        && LocalPlayerData.Instance.Is(owner);

    public abstract void Interact();
}
