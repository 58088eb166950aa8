using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>How fast and how tough every player is.</summary>
public sealed class PlayerConfigurationData
{
    /// <summary>World units a second.</summary>
    [JsonProperty("move_speed")]
    public float moveSpeed;

    [JsonProperty("health")]
    public int health;

    [JsonProperty("health_regeneration_amount")]
    public int healthRegenerationAmount;

    /// <summary>Seconds from the last hit to the first tick of regeneration.</summary>
    [JsonProperty("health_regeneration_start_delay")]
    public float healthRegenerationStartDelay;

    [JsonProperty("health_regeneration_interval")]
    public float healthRegenerationInterval;
}
