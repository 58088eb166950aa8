namespace Tolvane.Simulator.Observing;

/// <summary>Walks an inventory as one list: the hotbar, the backpack and the helmet slot.</summary>
/// <remarks>The observers walk inventories after every frame, so the walk makes no garbage for the game to collect.</remarks>
internal readonly struct InventorySlots(Inventory inventory)
{
    public Enumerator GetEnumerator() => new(inventory);

    /// <summary>Where a walk has got to.</summary>
    public struct Enumerator(Inventory inventory)
    {
        private int _index = -1;

        public readonly InventorySlot Current
        {
            get
            {
                var (hotbar, backpack) = (inventory.hotbar.inventorySlots, inventory.backpack.inventorySlots);
                return _index < hotbar.Length ? hotbar[_index]
                    : _index - hotbar.Length < backpack.Length ? backpack[_index - hotbar.Length]
                    : inventory.helmetInventorySlot;
            }
        }

        public bool MoveNext() =>
            ++_index < inventory.hotbar.inventorySlots.Length + inventory.backpack.inventorySlots.Length + 1;
    }
}
