using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>Shows the helmet that is in the player's helmet slot.</summary>
public sealed class PlayerHelmetHolder : ComponentGetter<ComponentGetterInParent, PlayerData>
{
    /// <summary>What is shown and the helmet it stands for; none while no helmet is worn.</summary>
    public (SceneObject? gameObject, HelmetItemComponent item)? CurrentItem { get; private set; }

    private HelmetInventorySlot Slot => _component.PlayerInventory.Inventory.helmetInventorySlot;

    protected override void OnWake()
    {
        base.OnWake();
        Slot.OnInventorySlotDataChanged += OnHelmetChanged;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Slot.OnInventorySlotDataChanged -= OnHelmetChanged;
    }

    private void OnHelmetChanged()
    {
        DestroyCurrentWeapon();
        if (Slot.ItemEntry.Item?.GetComponent<HelmetItemComponent>() is { } helmet)
        {
            CurrentItem = (helmet.ItemTemplate?.Create(Object), helmet);
        }
    }

    private void DestroyCurrentWeapon()
    {
        CurrentItem?.gameObject?.Destroy();
        CurrentItem = null;
    }
}
