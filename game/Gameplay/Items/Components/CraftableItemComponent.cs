using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A recipe: what the item costs, and whether it can only be made at a workbench.</summary>
[ItemComponent("craftable_item")]
public abstract class CraftableItemComponent : ItemComponentBase
{
    [JsonProperty("required_items")]
    public SerializableItemEntry[] requiredItems = [];

    [JsonProperty("workbench_needed")]
    public bool workbenchNeeded;

    /// <summary>The cost, resolved through the catalogue on first use.</summary>
    public ItemEntry[] RequiredItems => field ??= requiredItems.ToItemEntryArray();

    internal override IEnumerable<string> NamedItems => SerializableItemEntry.KeysOf(requiredItems);

    internal override void Check(RecordCheck check) =>
        SerializableItemEntry.Check(Member(nameof(requiredItems)), requiredItems, check);
}
