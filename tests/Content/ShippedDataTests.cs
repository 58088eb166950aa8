/*
 * Checks the shipped item catalogue against the game's own systems, with no window or player
 * input. Each test opens a match, reads the catalogue through Items, and filters it by component
 * with Components. Some tests only compare data, while others place, hold, hit and destroy every
 * matching item and let simulated time pass. The reachability test grows a set of obtainable items
 * from repeated passes of Gathered, Smelted and Crafted. Each match is disposed of when its test
 * ends.
 */
using Newtonsoft.Json.Linq;
using Tolvane.Content;
using Tolvane.Framework.Localization;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Content;

/// <summary>Loading the catalogue logs every unknown key, icon and template in it, which fails each of these.</summary>
public sealed class ShippedDataTests
{
    private static Item[] Items => ItemsSystem.Instance.Items;

    [Fact]
    public void Every_item_has_its_own_key_a_name_and_an_icon_and_every_message_a_text()
    {
        using var match = Match.Empty();
        // Items that are resources standing on the map are exempt from the name and icon checks,
        // though their keys must still be unique.
        var shown = Items.Where(item => !item.HasComponent<ResourceMapObjectComponent>()).ToList();
        var messages = Components<ResourceCollectItemComponent>()
            .SelectMany(tool => tool.items.Values.Select(collect => collect.message))
            .OfType<string>();

        Assert.Distinct(Items.Select(item => item.key));
        Assert.Distinct(shown.Select(item => item.spriteIcon));
        Assert.All(shown, item => Assert.True(item is { itemName.Length: > 0, SpriteIcon: not null }, item.key));
        // Only the messages are made distinct, so several tools may share one. A message without a
        // text fails, and so does a text that no tool uses.
        Assert.Equal(LocalizationSystem.Instance.GetKeys().Order(), messages.Distinct().Order());
    }

    [Fact]
    public void Every_key_of_the_bots_is_an_item_and_every_plan_can_be_crafted_in_its_order()
    {
        using var match = new Match();

        Assert.All(match.Assets.Values.Bots.Value.configurations.Select(kind => kind.data), bot =>
        {
            // A bot without spawn items starts with an empty set, so its first upgrade must build
            // on something it has crafted.
            var owned = (bot.spawnItems ?? []).Keys.Select(Match.Item).ToHashSet();
            foreach (var item in bot.CraftingItems)
            {
                // The plan's order matters: an upgrade passes only if its base was a spawn item or
                // came earlier in the plan. Materials are not checked here.
                Assert.True(
                    item.HasComponent<CraftableInventoryItemComponent>()
                        || owned.Contains(item.RequireComponent<UpgradableItemComponent>().UpgradableFrom),
                    $"{bot.id} has nothing to upgrade to {item}.");
                owned.Add(item);
            }
        });
    }

    [Fact]
    public void Everything_that_is_held_or_worn_can_be_used_and_put_away()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer;

        foreach (var item in Components<EquippableItemComponentBase>().Select(shown => shown.Item))
        {
            Assert.NotNull(item.RequireComponent<EquippableItemComponentBase>().ItemTemplate);
            var target = match.Place("rock", player.Object.Position + new Vector2(0, 1.5f));
            _ = item.HasComponent<HelmetItemComponent>() ? player.Given(item.key) : player.Holding(item.key);
            // Use is called before every step for two simulated seconds, as if the button were
            // held down, with a rock in front to strike.
            for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
            {
                player.PlayerControllerBase.Use();
                match.Step();
            }

            // Use stops before the inventory is emptied, and one more step runs the game without
            // the item before the next one is tried.
            player.PlayerControllerBase.StopUse();
            player.Inventory().Clear();
            target.Object.Destroy();
            match.Step();
        }
    }

    [Fact]
    public void Everything_that_stands_on_the_map_can_be_placed_hit_and_destroyed_without_a_trace()
    {
        using var match = Match.Empty();
        // What the start of a match sets going gets three seconds to finish, or the counts taken
        // next would include objects and timers that vanish by themselves.
        match.Pass(3);
        var (objects, timers) = (Scene.Objects.Count(), Scheduler.Pending);

        foreach (var item in Components<MapObjectComponent>().Select(component => component.Item))
        {
            var placed = match.Place(item.key, new Vector2(0, 1.6f), match.LocalPlayer);
            // The equality works both ways: a craftable building must yield a BuildingBehaviour,
            // and nothing else may.
            Assert.Equal(item.HasComponent<CraftableBuildingComponent>(), placed is BuildingBehaviour);
            match.Pass(0.5);
            placed.PlayHitAnimation();
            Assert.True(placed.TakeDamage(null, 1_000_000), item.key);
            // Each item goes to the same spot, so the remains of one get time to disappear before
            // the next is placed and before the final count.
            match.Pass(3);
        }

        Assert.Equal((objects, timers), (Scene.Objects.Count(), Scheduler.Pending));
    }

    [Fact]
    public void Every_item_can_be_obtained_starting_from_bare_fists()
    {
        using var match = new Match();
        var onMap = match.Assets.Values.Map.Value.mapObjects!.Where(kind => kind.Value > 0).Select(kind => kind.Key);
        HashSet<Item> had = [ItemsSystem.Instance.Fists, .. onMap.Select(Match.Item)];

        // Repeats until a pass adds nothing. The set holds at least the fists, so the first pass
        // runs, and as it only grows within a finite catalogue, the loop ends.
        for (var count = 0; count < had.Count;)
        {
            count = had.Count;
            // The collection expression gathers all three results before the union begins. The
            // queries read the same set lazily, and adding to it during their enumeration would
            // throw.
            had.UnionWith([.. Gathered(had), .. Smelted(had), .. Crafted(had)]);
        }

        Assert.Empty(Items.Except(had));
    }

    [Fact]
    public void The_catalogue_survives_writing_and_reading()
    {
        using var match = Match.Empty();
        var text = match.Assets.Values.Items.GetComponent<SerializableVariableComponent<Items>>()!;

        var written = text.GetSerializedValue();

        Assert.Equal(written, text.Serialize(text.Deserialize(written)));

        // Only a default may be left out, so a misspelt member shows here too.
        var copy = JObject.Parse(written);
        // Each single value in the file is looked up by its path in the rewritten text. A member
        // that the classes don't know is lost in reading, so its path is missing from the copy.
        Assert.All(JObject.Parse(Files.Data("items.json")).Descendants().OfType<JValue>(), value =>
        {
            var kept = copy.SelectToken(value.Path)?.ToString();
            // An integer 0, a false, or a data.amount of 1 may disappear in writing; a data.amount
            // of 2 may not.
            var isDefault = value.Value is 0L or false || (value.Path.EndsWith("data.amount") && value.Value is 1L);
            Assert.True(kept == value.ToString() || (kept is null && isDefault), $"{value.Path} became {kept}.");
        });
    }

    /// <summary>
    /// Without an argument this searches the whole catalogue, otherwise only the given items. An
    /// item with several matching components yields several results.
    /// </summary>
    private static IEnumerable<T> Components<T>(IEnumerable<Item>? items = null) =>
        (items ?? Items).SelectMany(item => item.Components).OfType<T>();

    /// <summary>
    /// Both the tool and the source must already be in the set. A tool with no entry for the item
    /// gives null, and null &gt;= 1 is false; a multiplier of 0 fails as well.
    /// </summary>
    private static IEnumerable<Item> Gathered(HashSet<Item> had) =>
        from tool in Components<ResourceCollectItemComponent>(had)
        from entry in Components<ResourceMapObjectComponent>(had).SelectMany(source => source.collectItems)
        where tool.items.GetValueOrDefault(entry.ItemKey)?.multiplier * entry.Amount >= 1
        select entry.Item;

    private static IEnumerable<Item> Smelted(HashSet<Item> had) =>
        from raw in Components<SmeltableItemComponent>(had)
        where had.Contains(Match.Item("furnace")) && Components<FuelItemComponent>(had).Any()
        select raw.itemProduced.Item;

    /// <summary>
    /// Recipes come from the whole catalogue, because their products are not in the set yet. Only
    /// the kinds of ingredients count, not their amounts.
    /// </summary>
    private static IEnumerable<Item> Crafted(HashSet<Item> had) =>
        from recipe in Components<CraftableItemComponent>()
        where recipe.RequiredItems.All(cost => had.Contains(cost.Item!))
        where !recipe.workbenchNeeded || had.Contains(Match.Item("workbench"))
        where recipe is not UpgradableItemComponent upgrade || had.Contains(upgrade.UpgradableFrom)
        select recipe.Item;
}
