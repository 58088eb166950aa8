namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>Something on the screen that a dragged slot can be let go over.</summary>
public interface IDroppableInventorySlot
{
    void Drop(UI_InventorySlotController droppedSlot);
}
