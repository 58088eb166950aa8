using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>An amount of an item as it is written down: the item goes by its key.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializableItemEntry(string item, int amount) : IItemEntry
{
    [JsonProperty("item")]
    private readonly string _itemKey = item;

    [JsonProperty("amount")]
    private readonly int _amount = amount;

    public string ItemKey => _itemKey;

    public Item Item => ItemsSystem.Instance.GetItem(_itemKey);

    public int Amount => _amount;

    internal static IEnumerable<string> KeysOf(SerializableItemEntry[] entries) => entries.Select(entry => entry.ItemKey);

    /// <summary>A list of entries that is there, without holes, and whose entries each name an item.</summary>
    internal static void Check(string member, SerializableItemEntry[]? entries, RecordCheck check)
    {
        foreach (var entry in check.Entries(member, entries))
        {
            check.Present($"{member}.item", entry.ItemKey);
            check.Number($"{member}.amount", entry.Amount);
        }
    }
}
