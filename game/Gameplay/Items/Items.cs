using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>The item catalogue as it is written down.</summary>
public sealed class Items
{
    /// <summary>Following a chain of upgrades costs time with the square of the catalogue's length.</summary>
    private const int MostItems = 1_000;

    [JsonProperty("items")]
    public Item[]? items;

    [OnDeserialized]
    private void Validate(StreamingContext context)
    {
        var check = new RecordCheck("The catalogue");
        if (items?.Length > MostItems)
        {
            throw check.Fault("items", $"has {items.Length} entries, but may have at most {MostItems}");
        }

        foreach (var item in check.Entries("items", items))
        {
            item.Check();
        }
    }
}
