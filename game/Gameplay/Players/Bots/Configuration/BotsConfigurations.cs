/*
 * Reads the weighted kinds of bot from JSON and checks them as they load. The deserializer calls
 * Validate, which goes through the list, then the fields of each bot, and last passes the object
 * to ItemsSystem.Check. NamedItems gathers the item keys from the bots' crafting and spawn
 * settings, each with the component type expected of the item, or null where none is asked for.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>All the kinds of bot that a match draws from.</summary>
public sealed class BotsConfigurations : INamesItems
{
    [JsonProperty("configurations")]
    public BotConfiguration[] configurations = [];

    /// <summary>A spawn item whose range can only give none is never looked up, so it is not named.</summary>
    public IEnumerable<(string Member, string Key, Type? Component)> NamedItems =>
        from configuration in configurations
        let bot = configuration.data
        from named in bot.craftingItems.Select(key => ("crafting_items", key, (Type?)typeof(CraftableItemComponent)))
            .Concat(
                from spawned in bot.spawnItems ?? []
                where spawned.Value.min > 0 || spawned.Value.max > 1
                select ("spawn_items", spawned.Key, (Type?)null))
        select named;

    [OnDeserialized]
    private void Validate(StreamingContext context)
    {
        var check = new RecordCheck("The bots");
        // A missing "configurations" leaves the initial empty array, so it fails here just as an
        // empty list does.
        if (!check.Entries("configurations", configurations).Any())
        {
            throw check.Fault("configurations", "is empty");
        }

        foreach (var configuration in configurations)
        {
            check.Number("weight", configuration.weight);
            Validate(check.Present("data", configuration.data));
        }

        // NamedItems reads data and its crafting items without a null test, so the loop above has
        // to come first.
        ItemsSystem.Check(this, check);
    }

    private static void Validate(BotConfigurationData bot)
    {
        // Each bot gets a check of its own, which carries the bot's id.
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
        // Spawn items are optional: null counts as none, here and in NamedItems.
        foreach (var (key, amount) in bot.spawnItems ?? [])
        {
            check.Range($"spawn_items.{key}", amount);
        }
    }
}
