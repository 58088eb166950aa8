/*
 * Feeds damaged remote settings to a match and checks that the fault is logged and that the match
 * still runs on the shipped defaults. The unreadable cases damage the text itself, while the
 * others change one value of a shipped file through Changed. Most go through PlayOnDefaults, which
 * starts the match, checks the outer error and the default map, and returns the error so that the
 * test can look at the inner one. The remaining tests build their own match, because they expect
 * something other than a plain fall-back.
 */
using Newtonsoft.Json.Linq;
using Tolvane.Content;
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Tests.Content;

/// <summary>What becomes of a match whose remote configuration is unreadable or wrong.</summary>
public sealed class BadRemoteDataTests
{
    /// <summary>
    /// These are JSONPath expressions for Changed; this one names the settings of the first bot
    /// configuration.
    /// </summary>
    private const string Bot = "configurations[0].data";
    /// <summary>
    /// Found by key, so that moving the item within the catalogue does not break the cases.
    /// </summary>
    private const string Wood = "items[?(@.key == 'wood')]";
    /// <summary>
    /// The two dots search at any depth below the item, whichever component holds the template.
    /// </summary>
    private const string FistsTemplate = "items[?(@.key == 'fists')]..item_template";

    /// <summary>
    /// The matrix pairs each of the four keys with each kind of damage, which makes 16 cases.
    /// </summary>
    public static MatrixTheoryData<string, string> Unreadable =>
        new(["items", "map", "bots", "player"], ["garbage", "truncated", "deep", "huge"]);

    /// <summary>
    /// Covers text that fails while it is being read: broken syntax, a text cut in half, 100,000
    /// nested arrays, and a single string of five million characters.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_text_is_logged_briefly_and_the_default_is_played(string key, string damage)
    {
        // The damage starts from the shipped text, so what goes wrong comes from the damage alone.
        var sound = Files.Data($"{key}.json");
        // The last two kinds stay well-formed and add a member that the settings do not have. It
        // goes in after the first brace that follows "data"; where a text has no "data", IndexOf
        // gives -1, Max turns that into 0, and the first brace of the text is used.
        var text = damage switch
        {
            "garbage" => "\0\u00ff}{ not JSON",
            "truncated" => sound[..(sound.Length / 2)],
            "deep" => WithExtraMember(new string('[', 100_000) + new string(']', 100_000)),
            _ => WithExtraMember($"\"{new string('x', 5_000_000)}\""),
        };

        var error = PlayOnDefaults(key, text);

        // Both messages together must stay short, so an error that quoted the five million
        // characters in full would fail here.
        Assert.InRange(error.Message.Length + error.InnerException!.Message.Length, 0, 1_200);

        // In the catalogue this is the data of a component, which has a reader of its own.
        string WithExtraMember(string value) =>
            sound.Insert(sound.IndexOf('{', Math.Max(0, sound.IndexOf("\"data\""))) + 1, $"\"extra\":{value},");
    }

    /// <summary>
    /// Each case gives the key of a shipped file, the path of the value to change, the new value,
    /// and a piece of the message expected. A path of "$" replaces the whole text. A path that
    /// starts with two dots may fit many places, and the first in the file is changed:
    /// "..stack_size" is that of the wood, which is why the message names it. Reordering the
    /// catalogue can therefore change which item a case is about.
    /// </summary>
    [Theory]
    [InlineData("map", "$", "{}", "\"width\" is 0")]
    [InlineData("map", "number_of_players", "2000000000", "\"number_of_players\" is 2E+09")]
    [InlineData("map", "map_objects", """{"tree":20000}""", "\"map_objects\" add up to 20000")]
    [InlineData("map", "$", """{"width":45,"height":45,"number_of_players":2000}""", "\"number_of_players\" is 2000")]
    [InlineData("player", "$", "{}", "\"health\" is 0")]
    [InlineData("player", "move_speed", "NaN", "At \"move_speed\" a number was expected, but the text has a string")]
    [InlineData("bots", "$", "{}", "\"configurations\" is missing")]
    [InlineData("bots", "configurations", "[]", "\"configurations\" is empty")]
    [InlineData("bots", "configurations[0]", "null", "\"configurations\" has a null entry")]
    [InlineData("bots", Bot, "null", "\"data\" is missing")]
    [InlineData("bots", $"{Bot}.base_data", "null", "\"base_data\" is missing")]
    [InlineData("bots", $"{Bot}.crafting_items", "[null]", "\"crafting_items\" has a null entry")]
    [InlineData("bots", $"{Bot}.spawn_items", """{"wood":{"min":-5}}""", "\"spawn_items.wood.min\" is -5")]
    [InlineData("items", "items[0]", "null", "\"items\" has a null entry")]
    [InlineData("items", "items[0].key", "null", "Item Wood: \"key\" is missing")]
    [InlineData("items", "items[0].components[0].data", "null", "Item wood: \"data\" is missing")]
    [InlineData("items", "..stack_size", "0", "Item wood: \"stack_size\" is 0")]
    [InlineData("items", "..fuel_duration", "0", "\"fuel_duration\" is 0")]
    [InlineData("items", "..projectile_speed", "1e30", "\"projectile_speed\" is 1E+30")]
    [InlineData("items", "..cooldown", "NaN", "At \"data.cooldown\" a number was expected")]
    [InlineData("items", "..data.items.wood", "null", "Item fists: \"items\" has a null entry")]
    [InlineData("items", "..required_items", "null", "\"required_items\" is missing")]
    [InlineData("items", "..collect_items[0].amount", "-1", "\"collect_items.amount\" is -1")]
    [InlineData("items", "..item_produced", "{}", "\"item_produced.item\" is missing")]
    [InlineData("items", "$", "{}", "The catalogue: \"items\" is missing.")]
    [InlineData("items", $"{Wood}.components[1]", "{'type':'stackable_item','data':{'stack_size':1}}",
        "Item wood has duplicated component StackableItemComponent.")]
    [InlineData("items", "items[?(@.key == 'berries')].components[2]", "{'type':'equippable_item','data':{}}",
        "Item berries has duplicated component EquippableItemComponent.")]
    [InlineData("items", "..sprite_icon", "'nope'", "Item wood names the unknown icon \"nope\".")]
    [InlineData("items", "..item_template", "'nope'", "Item berries names the unknown template \"nope\".")]
    [InlineData("items", "..map_object_template", "'nope'", "Item workbench names the unknown template \"nope\".")]
    [InlineData("items", "..item_template", "'wood_helmet'", "Item berries names the template \"wood_helmet\", which")]
    [InlineData("items", FistsTemplate, "''", "Item fists names no \"item_template\" of hands that punch.")]
    [InlineData("items", FistsTemplate, "'short_bow'", "Item fists names the template \"short_bow\", which is not one")]
    [InlineData("items", "items[?(@.key == 'wall')]..map_object_template", "'cannon'",
        "Item wall names the template \"cannon\", which needs the item to have a ProjectileItemComponent.")]
    [InlineData("items", "items[?(@.key == 'wood_sword')]..item_template", "'short_bow'", "a ProjectileItemComponent.")]
    [InlineData("items", "items[?(@.key == 'short_bow')]..item_template", "'berries'", "a FoodItemComponent.")]
    [InlineData("items", "items[?(@.key == 'berries')]..item_template", "'wood_sword'", "a WeaponItemComponent.")]
    [InlineData("items", "..map_object_template", "'tree'", "Item workbench names the template \"tree\", which")]
    [InlineData("items", "..collect_items[0].item", "'nope'", "Item tree names the unknown item \"nope\".")]
    [InlineData("items", "..required_items[0].item", "'nope'", "Item wood_axe names the unknown item \"nope\".")]
    [InlineData("items", "..upgradable_from", "'cobalt_axe'", "Item stone_axe is upgraded from itself")]
    [InlineData("items", "items", "[]", "The catalogue has no item \"fists\" (needed by the rules).")]
    [InlineData("items", $"{Wood}.key", "'lumber'", "The catalogue has no item \"wood\" (needed by the rules).")]
    [InlineData("items", "items[?(@.key == 'furnace')].key", "'kiln'", "The catalogue has no item \"furnace\"")]
    [InlineData("items", "items[?(@.key == 'tree')].key", "'shrub'", "no item \"tree\" (needed by map_objects)")]
    [InlineData("items", $"{Wood}.components[1]", "{'type':'food_item','data':{}}", "Item wood has no FuelItem")]
    [InlineData("map", "map_objects", """{"nope":1}""", "\"map_objects\" names \"nope\", which the catalogue does not")]
    [InlineData("map", "map_objects", """{"wood":1}""", "\"map_objects\" names \"wood\", whose item has no MapObject")]
    [InlineData("map", "map_objects", "null", "The map settings: \"map_objects\" is missing.")]
    [InlineData("bots", $"{Bot}.spawn_items", """{"nope":{"min":1}}""", "\"spawn_items\" names \"nope\", which")]
    [InlineData("bots", $"{Bot}.crafting_items", "['wood']", "\"crafting_items\" names \"wood\", whose item has no")]
    public void Data_that_cannot_be_played_is_named_and_the_default_is_played(
        string key, string path, string value, string fault)
    {
        var error = PlayOnDefaults(key, Changed(key, path, value));

        // The outer error names the variable, which PlayOnDefaults has checked; the fault itself
        // is in the inner one.
        Assert.Contains(fault, error.InnerException!.Message);
    }

    /// <summary>
    /// Two settings are changed at once here: the catalogue is refused for its cycle, while the
    /// bots' plan names an item from that cycle. Working out the plan must then use the default
    /// catalogue, or following the upgrades would never end.
    /// </summary>
    [Fact]
    public void A_bot_whose_plan_names_a_refused_cycle_of_upgrades_still_spawns()
    {
        var host = new FakeHost();
        // The first "upgradable_from" belongs to the stone axe, and pointing it at the cobalt axe
        // closes the circle.
        host.Remote["items"] = Changed("items", "..upgradable_from", "'cobalt_axe'");
        // The empty list in the idle bots' text becomes a plan with one item.
        host.Remote["bots"] = Match.IdleBots.Replace("[]", """["stone_axe"]""");

        using var match = new Match(host);

        Assert.Contains("upgraded from itself", host.Errors[0].InnerException!.Message);
        host.Errors.Clear();
        // A full count shows that the bots with this plan did spawn.
        Assert.Equal(30, match.Players.Count);
    }

    /// <summary>
    /// Here the fault shows up when the item is equipped, so the test looks at what the hand is
    /// left with after the exception.
    /// </summary>
    [Fact]
    public void Equipping_an_item_without_a_template_fails_and_leaves_the_fists_in_hand()
    {
        // The first "item_template" in the catalogue is that of the berries, the item equipped
        // below.
        var host = new FakeHost { Remote = { ["items"] = Changed("items", "..item_template", "''") } };
        using var match = Match.Empty(host: host);

        Assert.Throws<InvalidOperationException>(() => match.LocalPlayer.Holding("berries"));

        // A switch that stopped the old item before it failed to make the new one would leave
        // nothing running here.
        Assert.True(match.LocalPlayer.PlayerControllerBase.PlayerItemHolder.CurrentItem.IsRunning);
    }

    [Fact]
    public void A_catalogue_of_thousands_is_refused()
    {
        // The keys are the numbers 0 to 4999, all different, so that duplicates cannot be the
        // reason for the refusal.
        var items = string.Join(',', Enumerable.Range(0, 5_000).Select(number => $$"""{"key":"{{number}}"}"""));

        var error = PlayOnDefaults("items", $$"""{"items":[{{items}}]}""");

        // The message must give the number of entries, although the entries also lack everything
        // but a key: the size is what gets reported.
        Assert.Contains("\"items\" has 5000 entries", error.InnerException!.Message);
    }

    /// <summary>The shipped text of a key, with another value at the first place that fits the path.</summary>
    private static string Changed(string key, string path, string value)
    {
        // The root has no parent to be replaced in, so the value is returned as the whole text.
        if (path == "$")
        {
            return value;
        }

        var json = JObject.Parse(Files.Data($"{key}.json"));
        // First throws if nothing fits the path, so a case whose field has been renamed fails
        // instead of testing unchanged data. The parser also takes single quotes and NaN, which
        // the cases rely on.
        json.SelectTokens(path).First().Replace(JToken.Parse(value));
        // Newtonsoft writes NaN back as a quoted string, which is why those cases expect a
        // complaint that a number was expected.
        return json.ToString();
    }

    /// <summary>
    /// Plays a match with one remote text replaced, checks that the game fell back on its defaults,
    /// and returns the logged error for closer checks.
    /// </summary>
    private static Exception PlayOnDefaults(string key, string text)
    {
        using var match = new Match(new FakeHost { Remote = { [key] = text } });
        // The match is stepped before anything is checked, so the defaults must not only load but
        // also run.
        match.Step(5);

        var error = match.TakeError();
        // The expected numbers are read from the shipped file, so changing the default map does
        // not break the tests.
        var map = JObject.Parse(Files.Data("map.json"));
        Assert.StartsWith($"Failed to deserialize variable: C_{key} value: ", error.Message);
        // When the map is the damaged text, this shows that none of its numbers were used; for the
        // other keys, it shows that the map was left alone.
        Assert.Equal((int)map["number_of_players"]!, match.Players.Count);
        // Adds up the amounts of the kinds, so {"tree":3,"rock":2} would call for 5 objects, and
        // compares the sum with the objects on the resource layer.
        Assert.Equal(
            map["map_objects"]!.Sum(kind => (int)kind.First!),
            MapObjectsGenerator.Instance.ObjectsParent!.Children.Count(child => child.Layer == Layers.Resource));
        return error;
    }
}
