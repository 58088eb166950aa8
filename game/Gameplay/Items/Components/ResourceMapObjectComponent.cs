using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>What a hit on the placed object yields, before the multiplier of the tool.</summary>
[ItemComponent("resource_map_object")]
public sealed class ResourceMapObjectComponent : ItemComponentBase
{
    [JsonProperty("collect_items")]
    public SerializableItemEntry[] collectItems = [];

    internal override IEnumerable<string> NamedItems => SerializableItemEntry.KeysOf(collectItems);

    internal override void Check(RecordCheck check) =>
        SerializableItemEntry.Check(Member(nameof(collectItems)), collectItems, check);
}
