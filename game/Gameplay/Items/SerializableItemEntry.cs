using Newtonsoft.Json;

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
}
