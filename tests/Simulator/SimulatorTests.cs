/*
 * Runs the simulator command inside the test process and checks the JSON report it prints.
 * Simulate passes the arguments, compares the exit code and parses the output; SimulateBareMap
 * goes through it too, after writing a settings file with a small map, chosen bots and a movement
 * speed. Because the run happens in this process, a test can also inspect the Scene it leaves
 * behind.
 */
using System.Text.Json;
using Newtonsoft.Json.Linq;
using Tolvane.Content;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Simulator;

namespace Tolvane.Tests.Simulator;

public sealed class SimulatorTests
{
    [Fact]
    public void A_seed_decides_the_match()
    {
        static string? Digest(int seed) => Simulate($"--minutes 0.5 --seed {seed}").GetProperty("digest").GetString();

        var digest = Digest(7);

        Assert.NotEqual(digest, Digest(8));
        // Seed 7 runs again after seed 8, so state left over from another run would show as a
        // different digest.
        Assert.Equal(digest, Digest(7));
    }

    [Fact]
    public void More_players_get_a_larger_map_with_more_on_it()
    {
        // The scene of a run stays as it ended until the next run begins.
        static (int Objects, float Reach) Map(int players)
        {
            var report = Simulate($"--minutes 0.01 --players {players}");
            Assert.Equal(players, report.GetProperty("living_players").GetInt32());
            // The list is built at once, because the next run replaces the scene.
            var objects = Scene.Objects.Where(found => found.Get<MapObjectBehaviour>() is not null).ToList();
            return (objects.Count, objects.Max(found => found.Position.X));
        }

        var (small, large) = (Map(30), Map(120));

        // Four times the players (120 against 30) should give four times the objects on four times
        // the area, and so twice the reach along one axis. Both ratios may be off by 0.1.
        Assert.Equal(4, (float)large.Objects / small.Objects, 0.1f);
        Assert.Equal(2, large.Reach / small.Reach, 0.1f);
    }

    [Fact]
    public void A_logged_error_fails_the_run_after_its_report()
    {
        // The missing file is logged as an error, which makes the exit code 1, yet the match is
        // still played and reported.
        var report = Simulate("--minutes 0.01 --remote-config no-such-file.json", exitCode: 1);

        Assert.True(report.GetProperty("errors").GetInt32() > 0);
        Assert.Equal(30, report.GetProperty("living_players").GetInt32());
    }

    [Fact]
    public void The_monkey_crafts_and_builds_through_the_screens_and_breaks_nothing()
    {
        var deeds = Simulate("--minutes 3 --monkey").GetProperty("monkey").EnumerateObject().Select(deed => deed.Name);

        // The deeds are property names in the report and are matched by their beginning, since
        // some carry a detail after the colon.
        Assert.All(
            ["crafted", "placed:", "opened:backpack"],
            expected => Assert.Contains(deeds, deed => deed.StartsWith(expected, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_newcomer_starts_bare_handed_and_climbs_through_the_screens()
    {
        // The run lasts 1.6 minutes, or 96 seconds, which is the upper limit for the workbench
        // below. A milestone that was not reached is null, and GetDouble would throw on it.
        var newcomer = Simulate("--minutes 1.6 --seed 3 --newcomer").GetProperty("newcomer");

        Assert.InRange(newcomer.GetProperty("first_tool_s").GetDouble(), 5, 40);
        Assert.InRange(newcomer.GetProperty("workbench_s").GetDouble(), 30, 96);
        Assert.Equal(JsonValueKind.Null, newcomer.GetProperty("top_tier_s").ValueKind);
    }

    /// <summary>
    /// A run of 0.45 minutes lasts 27 seconds, so bots with no speed are stuck for a share of 1 and
    /// for 27 seconds at a stretch.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 27)]
    [InlineData(4.5, 0, 0)]
    public void Bots_that_get_nowhere_are_stuck_for_all_that_time(double speed, double share, int longest)
    {
        var report = SimulateBareMap(minutes: 0.45, speed, Match.IdleBots);

        Assert.Equal(share, report.GetProperty("stuck_share").GetDouble());
        Assert.Equal(longest, report.GetProperty("longest_stuck_s").GetInt32());
    }

    [Theory]
    [InlineData(1000, """{"wood_axe":2}""", 2)]
    [InlineData(0, "{}", 0)]
    public void A_long_life_is_finished_only_if_its_plan_was_crafted(int wood, string crafted, int finished)
    {
        var bots = JObject.Parse(Match.IdleBots);
        var bot = bots["configurations"]![0]!["data"]!;
        // Both cases have the same plan and differ only in the wood the bots start with. Each of
        // the two players lives long either way, but without wood no axe is made and neither life
        // counts as finished.
        bot["crafting_items"] = new JArray("wood_axe");
        bot["spawn_items"] = JObject.FromObject(new { wood = new { min = wood, max = wood + 1 } });

        var report = SimulateBareMap(minutes: 20, speed: 4.5, bots.ToString());

        Assert.Equal(crafted, report.GetProperty("crafted").GetRawText());
        Assert.Equal(2, report.GetProperty("long_lives").GetInt32());
        Assert.Equal(finished, report.GetProperty("long_lives_finished").GetInt32());
    }

    [Fact]
    public void A_map_text_that_the_game_refuses_is_refused_also_when_scaled()
    {
        using var folder = new TempFolder();
        // The comment makes the map text unacceptable to the game. The settings file around it
        // stays valid JSON, because the map is stored there as a string.
        var map = Files.Data("map.json").Insert(1, " // scaled ");
        var settings = folder.Write("settings.json", JsonSerializer.Serialize(new { map }));

        var report = Simulate($"--minutes 0.01 --players 40 --remote-config {settings}", exitCode: 1);

        Assert.Equal(1, report.GetProperty("errors").GetInt32());
    }

    private static JsonElement SimulateBareMap(double minutes, double speed, string bots)
    {
        using var folder = new TempFolder();
        var map = Match.MapSettings(size: 60, players: 2);
        var player = JObject.Parse(Files.Data("player.json"));
        player["move_speed"] = speed;
        // Map, bots and player are each stored as JSON text inside a string, not as nested
        // objects. The folder is disposed when the method returns, so the run has to finish before
        // that.
        var settings = folder.Write("settings.json", JsonSerializer.Serialize(new { map, bots, player = $"{player}" }));
        return Simulate($"--minutes {minutes} --remote-config {settings}");
    }

    /// <summary>
    /// Arguments are split at every space, so no single one may contain a space. Progress has its
    /// own writer because the output must parse as JSON; it is shown when the exit code is not the
    /// expected one.
    /// </summary>
    private static JsonElement Simulate(string arguments, int exitCode = 0)
    {
        var (output, progress) = (new StringWriter(), new StringWriter());
        var result = SimulatorCommand.Run([.. arguments.Split(' '), "--json"], output, progress);
        Assert.True(result == exitCode, $"It exited with {result}. {progress}");
        return JsonElement.Parse(output.ToString());
    }
}
