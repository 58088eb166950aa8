/*
 * Carries one loose slot and moves its contents into the local player's inventory on Interact.
 * SetItem or InitializeThrow must run after creation, since they supply the slot and start the
 * lifetime. What does not fit stays in the slot, so the pickup can be used again.
 */
using Tolvane.Game.Gameplay.Interactable;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Inventories.Dropped;

/// <summary>One stack lying on the ground, until it is picked up or its time runs out.</summary>
public sealed class DroppedItem(
    SpriteView spriteRenderer, float spawnDistance, float throwDistance, float throwDuration, float lifespan)
    : Component, IInteractable
{
    private readonly SpriteView _spriteRenderer = spriteRenderer;
    private readonly float _spawnDistance = spawnDistance;
    private readonly float _throwDistance = throwDistance;
    private readonly float _throwDuration = throwDuration;
    private readonly float _lifespan = lifespan;
    private Collider _collider = null!;

    public InventorySlot InventorySlot { get; private set; } = null!;

    public Collider InteractableCollider => _collider;

    public void Initialize(InventorySlot slot) => SetItem(slot);

    public void SetItem(InventorySlot slot)
    {
        InventorySlot = slot;
        _spriteRenderer.Sprite = slot.ItemEntry.Item?.SpriteIcon;
        Object.DestroyAfter(_lifespan);
    }

    public void InitializeThrow(InventorySlot slot, Vector2 playerPosition, Vector2 direction)
    {
        SetItem(slot);
        Object.Position = playerPosition + (direction * _spawnDistance);
        // The flight starts at the spawn point, so with distances of 1 and 2 the item lands 3 from
        // the player along a unit direction. The link ties the tween to this object, which may be
        // picked up in flight.
        Object.TweenPosition(Object.Position + (direction * _throwDistance), _throwDuration).LinkTo(Object).Play();
    }

    public bool CanInteract() => true;

    public void Interact()
    {
        // A pickup that was taken lies there until the end of the frame.
        if (InventorySlot.IsEmpty())
        {
            return;
        }

        var rest = AddToInventory(LocalPlayerData.Instance.PlayerData!.PlayerInventory.Inventory);
        if (rest == 0)
        {
            // Emptying the slot is what makes a second Interact in the same frame return early
            // instead of adding the items twice.
            InventorySlot.RemoveItem();
            Object.Destroy();
        }
        else
        {
            // With 10 on the ground and room for 4, the rest is 6 and the pickup keeps 6. This
            // sets the slot only, so the lifetime is not started again.
            InventorySlot.SetItem(InventorySlot.ItemEntry with { Amount = rest }, InventorySlot.Data);
        }
    }

    protected override void OnWake() => _collider = Object.Get<Collider>()!;

    private int AddToInventory(Inventory inventory)
    {
        if (InventorySlot.Data?.entries is null)
        {
            return inventory.AddItem(InventorySlot.ItemEntry);
        }

        // A worn tool keeps its wear, so it cannot join a stack.
        var rest = inventory.TryAddItemToNewSlot(InventorySlot.ItemEntry, InventorySlot.Data);
        // Adding to a new slot raises only slot events, whereas AddItem above announces the
        // inventory change itself.
        inventory.NotifyChanged();
        return rest;
    }
}
