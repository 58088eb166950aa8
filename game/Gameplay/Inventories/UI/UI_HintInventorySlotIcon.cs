/*
 * Follows the slot view above it in the hierarchy while the UI is active, redrawing the hint after
 * each update of that view.
 */
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Shows, while its slot is empty, the icon of an item that belongs there.</summary>
public sealed class UI_HintInventorySlotIcon(string hintItem)
    : ComponentGetter_T2<Image, ComponentGetterInParent, UI_InventorySlot>, IUIBehaviourComponent
{
    private readonly string _hintItem = hintItem;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    public void Activate()
    {
        _component2.OnInventorySlotUpdated += UpdateView;
        // The view may have been bound before this subscription, and that update would otherwise
        // be missed.
        UpdateView();
    }

    public void Deactivate() => _component2.OnInventorySlotUpdated -= UpdateView;

    private void UpdateView()
    {
        // An unbound view has no slot to judge by, so the icon stays as it was.
        if (_component2.InventorySlot is { } slot)
        {
            _component1.Sprite = ItemsSystem.Instance.FindItem(_hintItem)?.SpriteIcon;
            _component1.Enabled = slot.ItemEntry.Item is null;
        }
    }
}
