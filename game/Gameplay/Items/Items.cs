using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>The item catalogue as it is written down.</summary>
public sealed class Items
{
    [JsonProperty("items")]
    public Item[]? items;
}
