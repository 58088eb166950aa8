/*
 * Binds a view to one slot at a time and redraws the entry and the durability bar on the slot's
 * events. InitializeSlot replaces any earlier binding, and ClearSlot ends it, also on destruction.
 * Listeners of OnInventorySlotUpdated are called after each redraw.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Mirrors one slot, and redraws itself whenever that changes.</summary>
public class UI_InventorySlot(Image icon, Label amount, DurabilityBar durabilityBar) : UI_ItemEntry(icon, amount)
{
    private readonly SceneObject _durabilityBar = durabilityBar.Bar;
    private readonly Image _fillBar = durabilityBar.Fill;
    private readonly Gradient _durabilityBarGradient = durabilityBar.Gradient;
    private InventorySlot? _inventorySlot;

    public event Action? OnInventorySlotUpdated;

    /// <summary>None while the view is not bound.</summary>
    public InventorySlot? InventorySlot => _inventorySlot;

    public virtual void InitializeSlot(InventorySlot slot)
    {
        // Without this a rebound view would still redraw on changes of its former slot.
        ClearSlot();
        _inventorySlot = slot;
        slot.OnInventorySlotDataChanged += UpdateView;
        // Wear is reported by its own event, apart from changes of item or amount.
        slot.OnItemDataChanged += UpdateView;
        UpdateView();
    }

    public virtual void ClearSlot()
    {
        _inventorySlot?.OnInventorySlotDataChanged -= UpdateView;
        _inventorySlot?.OnItemDataChanged -= UpdateView;
        _inventorySlot = null;
    }

    /// <summary>
    /// Both views must be bound. The slot behind this view decides whether to merge, swap or
    /// refuse.
    /// </summary>
    public void Drop(UI_InventorySlot source) => _inventorySlot!.Drop(source._inventorySlot!);

    protected override void OnDestroyed() => ClearSlot();

    private void UpdateView()
    {
        // The view may have been unbound by an earlier listener of the same change.
        if (_inventorySlot is not { } slot)
        {
            return;
        }

        UpdateViewItemEntry(slot.ItemEntry);
        UpdateDurabilityBar(slot);
        OnInventorySlotUpdated.Fire();
    }

    private void UpdateDurabilityBar(InventorySlot slot)
    {
        var full = slot.ItemEntry.Item?.GetComponent<DurabilityItemComponent>()?.durability ?? 0;
        var left = slot.GetData<DurabilityItemComponent, DurabilityItem>()?.currentDurability ?? full;
        // An item without durability has 0 here, which hides the bar and keeps the divisions below
        // from dividing by zero. At 20 left of 50 the bar shows 0.4; at 50 of 50 it is hidden.
        _durabilityBar.Active = full != 0 && left != full;
        if (_durabilityBar.Active)
        {
            _fillBar.Color = _durabilityBarGradient.Evaluate((float)left / full);
            _fillBar.FillAmount = (float)left / full;
        }
    }
}
