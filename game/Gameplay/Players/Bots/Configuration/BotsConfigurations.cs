using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>All the kinds of bot that a match draws from.</summary>
public sealed class BotsConfigurations
{
    [JsonProperty("configurations")]
    public BotConfiguration[] configurations = [];
}
