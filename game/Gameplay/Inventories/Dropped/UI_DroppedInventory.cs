/*
 * On activation, binds the slot views found among its children to the slots of the bag held by the
 * window's state, which must have its data by then.
 */
using Tolvane.Game.Gameplay.Inventories.UI;

namespace Tolvane.Game.Gameplay.Inventories.Dropped;

/// <summary>Shows as many slot views as the open bag has slots.</summary>
public sealed class UI_DroppedInventory : UIBehaviourComponent
{
    private UI_InventorySlot[] _uiSlots = [];

    public override void Activate()
    {
        base.Activate();
        var slots = ((UIStateDroppedInventory)UIBehaviour.State).Data!.Slots;
        for (var i = 0; i < _uiSlots.Length; i++)
        {
            // With 12 views and 3 slots, views 0 to 2 are bound and 3 to 11 hidden.
            _uiSlots[i].Object.Active = i < slots.Length;
            if (i < slots.Length)
            {
                _uiSlots[i].InitializeSlot(slots[i]);
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _uiSlots = Object.GetAllInChildren<UI_InventorySlot>();
    }
}
