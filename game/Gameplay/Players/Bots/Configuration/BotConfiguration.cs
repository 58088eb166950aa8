using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>One kind of bot, and how often it is drawn.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BotConfiguration : IRandom
{
    [JsonProperty("weight")]
    public int weight;

    [JsonProperty("data")]
    public BotConfigurationData data = null!;

    public float Weight => weight;
}
