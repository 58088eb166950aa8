namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Destroys the stack that is dropped on it.</summary>
public sealed class UI_TrashSlot : Component, IDroppableInventorySlot
{
    public void Drop(UI_InventorySlotController droppedSlot) => droppedSlot.InventorySlotUI.InventorySlot!.RemoveItem();
}
