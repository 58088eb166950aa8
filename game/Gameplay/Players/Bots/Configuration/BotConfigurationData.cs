using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>The plan and the temper of one kind of bot, shared by all bots of that kind.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BotConfigurationData
{
    [JsonProperty("id")]
    public string? id;

    /// <summary>The keys of the items to craft, in order.</summary>
    [JsonProperty("crafting_items")]
    public string[] craftingItems = [];

    [JsonProperty("crafting_wait_time")]
    public Interval craftingWaitTime;

    [JsonProperty("change_equipped_item_wait_time")]
    public Interval changeEquippedItemWaitTime;

    [JsonProperty("extra_wood_for_smelting")]
    public IntervalInt extraWoodForSmelting;

    [JsonProperty("base_data")]
    public BotBaseConfiguration baseData = null!;

    /// <summary>What a bot that is spawned with the map starts with, by item key.</summary>
    [JsonProperty("spawn_items")]
    public Dictionary<string, IntervalInt>? spawnItems;

    [JsonProperty("spawn_score_multiplier")]
    public Interval spawnScoreMultiplier;

    /// <summary>The chance that it fights a player who comes into range.</summary>
    [JsonProperty("aggressivity")]
    public float aggressivity;

    /// <summary>The chance that a hit makes it fight the attacker.</summary>
    [JsonProperty("aggressive_response")]
    public float aggressiveResponse;

    /// <summary>Seconds until it gives an enemy up; landed hits extend them as far as the maximum.</summary>
    [JsonProperty("enemy_abandon_time")]
    public Interval enemyAbandonTime;

    /// <summary>Has no effect: the extension is a setting of the tree.</summary>
    [JsonProperty("enemy_abandon_time_add_on_hit")]
    public float enemyAbandonTimeAddOnHit;

    private Item[]? _craftingItems;

    public Item[] CraftingItems => _craftingItems ??= Array.ConvertAll(craftingItems, ItemsSystem.Instance.GetItem);
}
