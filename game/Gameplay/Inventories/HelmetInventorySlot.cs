using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>The slot of the helmet that is worn.</summary>
public sealed class HelmetInventorySlot(Inventory inventory) : FilteredInventorySlot(inventory)
{
    public override bool CanAccept(ItemEntry entry) =>
        base.CanAccept(entry) || entry.Item!.HasComponent<HelmetItemComponent>();
}
