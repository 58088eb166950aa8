namespace Tolvane.Game.Gameplay.Interactable;

/// <summary>Something in the world that the local player can use from nearby.</summary>
public interface IInteractable
{
    /// <summary>The collider that its distance from the player is measured to.</summary>
    Collider InteractableCollider { get; }

    bool CanInteract();

    void Interact();
}
