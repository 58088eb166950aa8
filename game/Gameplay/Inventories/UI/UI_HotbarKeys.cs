using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Lets the number keys do what a click on the hotbar's slots does, while the hotbar is on the screen.</summary>
public sealed class UI_HotbarKeys(PCInputController desk) : UIBehaviourComponent
{
    private readonly PCInputController _desk = desk;
    private UI_HotbarSlot[] _slots = [];

    public override void Activate()
    {
        base.Activate();
        _slots = Object.GetAllInChildren<UI_HotbarSlot>();
        _desk.OnSlotKey += Press;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _desk.OnSlotKey -= Press;
    }

    private void Press(int index)
    {
        if (index < _slots.Length && _slots[index].InventorySlot is not null)
        {
            _slots[index].OnClick();
        }
    }
}
