using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>All the kinds of bot that a match draws from.</summary>
public sealed class BotsConfigurations
{
    [JsonProperty("configurations")]
    public BotConfiguration[] configurations = [];

    [OnDeserialized]
    private void Validate(StreamingContext context)
    {
        var check = new RecordCheck("The bots");
        if (!check.Entries("configurations", configurations).Any())
        {
            throw check.Fault("configurations", "is empty");
        }

        foreach (var configuration in configurations)
        {
            check.Number("weight", configuration.weight);
            Validate(check.Present("data", configuration.data));
        }
    }

    private static void Validate(BotConfigurationData bot)
    {
        var check = new RecordCheck($"Bot {bot.id ?? "without an id"}");
        check.Entries("crafting_items", bot.craftingItems);
        check.Range("crafting_wait_time", bot.craftingWaitTime);
        check.Range("change_equipped_item_wait_time", bot.changeEquippedItemWaitTime);
        check.Range("extra_wood_for_smelting", bot.extraWoodForSmelting);
        check.Present("base_data", bot.baseData);
        check.Range("walls", bot.baseData.walls);
        check.Range("cannons", bot.baseData.cannons);
        check.Range("spawn_score_multiplier", bot.spawnScoreMultiplier);
        check.Number("aggressivity", bot.aggressivity);
        check.Number("aggressive_response", bot.aggressiveResponse);
        check.Range("enemy_abandon_time", bot.enemyAbandonTime);
        foreach (var (key, amount) in bot.spawnItems ?? [])
        {
            check.Range($"spawn_items.{key}", amount);
        }
    }
}
