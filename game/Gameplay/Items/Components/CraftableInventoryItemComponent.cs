/*
 * Adds the amount made, 1 unless the text gives another, to the cost and workbench rule of the
 * base recipe.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A recipe whose result goes into the inventory.</summary>
[ItemComponent("craftable_inventory_item")]
public sealed class CraftableInventoryItemComponent : CraftableItemComponent
{
    [JsonProperty("amount")]
    [DefaultValue(1)]
    public int amount = 1;

    internal override void Check(RecordCheck check)
    {
        // Without this call the required items would go unchecked.
        base.Check(check);
        check.Number(Member(nameof(amount)), amount);
    }
}
