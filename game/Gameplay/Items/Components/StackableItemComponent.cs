/*
 * Gives the item a stack size of at least 1, since a slot limited to 0 units could never hold it.
 */
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Lets several units share one slot.</summary>
[ItemComponent("stackable_item")]
public sealed class StackableItemComponent : InventoryItemComponent
{
    [JsonProperty("stack_size")]
    public int stackSize;

    internal override void Check(RecordCheck check)
    {
        check.Number(Member(nameof(stackSize)), stackSize, min: 1);
    }
}
