/*
 * Describes one smelt by its input amount, its product and its duration, and names the product's
 * key for the catalogue check.
 */
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Raw material for a furnace, and what one smelt makes of it.</summary>
[ItemComponent("smeltable_item")]
public sealed class SmeltableItemComponent : ItemComponentBase
{
    [JsonProperty("amount_needed")]
    public int amountNeeded;

    [JsonProperty("item_produced")]
    public SerializableItemEntry itemProduced = null!;

    [JsonProperty("smelting_duration")]
    public float smeltingDuration;

    /// <summary>
    /// Needs itemProduced to be set, which Check asks for through Present.
    /// </summary>
    internal override IEnumerable<string> NamedItems => [itemProduced.ItemKey];

    internal override void Check(RecordCheck check)
    {
        check.Number(Member(nameof(amountNeeded)), amountNeeded);
        check.Number(Member(nameof(smeltingDuration)), smeltingDuration);
        var produced = Member(nameof(itemProduced));
        // The single product is wrapped in an array to share the check used for lists of entries.
        SerializableItemEntry.Check(produced, [check.Present(produced, itemProduced)], check);
    }
}
