/*
 * Holds loose slots on the ground and destroys itself when its countdown ends. Initialize stores
 * the slots and starts the timer, and Interact opens the window and stops it.
 * UIStateDroppedInventory calls Close once the window has shut, which destroys an emptied bag or
 * starts the countdown anew.
 */
using Tolvane.Game.Gameplay.Interactable;

namespace Tolvane.Game.Gameplay.Inventories.Dropped;

/// <summary>A bag of several stacks on the ground. Its time stands still while its window is open.</summary>
public sealed class DroppedInventory(UIStateDroppedInventory droppedInventoryState, float lifespan)
    : Component, IInteractable
{
    private readonly UIStateDroppedInventory _droppedInventoryState = droppedInventoryState;
    private readonly float _lifespan = lifespan;
    private TimerHandle _despawnTimer;
    private Collider _collider = null!;

    public InventorySlot[] Slots { get; private set; } = [];

    public Collider InteractableCollider => _collider;

    public void Initialize(InventorySlot[] slots)
    {
        Slots = slots;
        StartCountdown();
    }

    public bool CanInteract() => true;

    public void Interact()
    {
        _droppedInventoryState.Activate(this);
        _despawnTimer.Stop();
    }

    /// <summary>Called when the bag's window closes.</summary>
    public void Close()
    {
        if (Array.TrueForAll(Slots, slot => slot.IsEmpty()))
        {
            Object.Destroy();
        }
        else
        {
            // The bag gets its full lifespan again, not what was left when it was opened.
            StartCountdown();
        }
    }

    protected override void OnWake() => _collider = Object.Get<Collider>()!;

    private void StartCountdown() => _despawnTimer = Scheduler.After(_lifespan, Object.Destroy);
}
