using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>How many walls and cannons a bot's base gets.</summary>
public sealed class BotBaseConfiguration
{
    [JsonProperty("walls")]
    public IntervalInt walls;

    [JsonProperty("cannons")]
    public IntervalInt cannons;
}
