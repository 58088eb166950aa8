using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>The item catalogue as it is written down.</summary>
public sealed class Items
{
    [JsonProperty("items")]
    public Item[]? items;

    [OnDeserialized]
    private void Validate(StreamingContext context)
    {
        foreach (var item in new RecordCheck("The catalogue").Entries("items", items ?? []))
        {
            ItemCheck.Validate(item);
        }
    }
}
