/*
 * Carries the player settings read from JSON, which are checked as soon as the object has been
 * filled.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>How fast and how tough every player is.</summary>
public sealed class PlayerConfigurationData
{
    /// <summary>World units a second.</summary>
    [JsonProperty("move_speed")]
    public float moveSpeed;

    [JsonProperty("health")]
    public int health;

    /// <summary>
    /// Added at each step of PlayerHealth.Regenerate and capped at health: with a health of 100 and
    /// an amount of 30, 90 becomes 100.
    /// </summary>
    [JsonProperty("health_regeneration_amount")]
    public int healthRegenerationAmount;

    /// <summary>Seconds from the last hit to the first tick of regeneration.</summary>
    [JsonProperty("health_regeneration_start_delay")]
    public float healthRegenerationStartDelay;

    /// <summary>
    /// Seconds between one step and the next; the first step waits for the start delay instead.
    /// </summary>
    [JsonProperty("health_regeneration_interval")]
    public float healthRegenerationInterval;

    /// <summary>
    /// Json.NET calls this through the attribute, after the fields are set.
    /// </summary>
    [OnDeserialized]
    private void Validate(StreamingContext context)
    {
        var check = new RecordCheck("The player configuration");
        check.Number("move_speed", moveSpeed, max: 1_000);
        check.Number("health", health, min: 1);
        check.Number("health_regeneration_amount", healthRegenerationAmount);
        check.Number("health_regeneration_start_delay", healthRegenerationStartDelay);
        check.Number("health_regeneration_interval", healthRegenerationInterval);
    }
}
