using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Inventories.UI;

namespace Tolvane.Game.Gameplay.Buildings.Chest;

/// <summary>Binds the slot views under it to the chest that has been opened.</summary>
public sealed class UI_InventoryChest : UIBehaviourComponent
{
    private UI_InventorySlot[] _uiSlots = [];

    public override void Activate()
    {
        base.Activate();
        InventoryUtility.SetSlots(_uiSlots, ((UIStateChest)UIBehaviour.State).Data!.Slots);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _uiSlots = Object.GetAllInChildren<UI_InventorySlot>();
    }
}
