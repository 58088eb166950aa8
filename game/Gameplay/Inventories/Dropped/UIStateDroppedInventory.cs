using Tolvane.Game.Gameplay.Interactable;

namespace Tolvane.Game.Gameplay.Inventories.Dropped;

/// <summary>The state of the window that shows a bag.</summary>
public sealed class UIStateDroppedInventory(string stateKey) : UIStateInteractable<DroppedInventory>(stateKey)
{
    protected override void OnClose() => Data.OrNone()?.Close();
}
