using System.Text.Json;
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
            var objects = Scene.Objects.Where(found => found.Get<MapObjectBehaviour>() is not null).ToList();
            return (objects.Count, objects.Max(found => found.Position.X));
        }

        var (small, large) = (Map(30), Map(120));

        Assert.Equal(4, (float)large.Objects / small.Objects, 0.1f);
        Assert.Equal(2, large.Reach / small.Reach, 0.1f);
    }

    [Fact]
    public void A_logged_error_fails_the_run_after_its_report()
    {
        var report = Simulate("--minutes 0.01 --remote-config no-such-file.json", exitCode: 1);

        Assert.True(report.GetProperty("errors").GetInt32() > 0);
        Assert.Equal(30, report.GetProperty("living_players").GetInt32());
    }

    [Fact]
    public void The_monkey_crafts_and_builds_through_the_screens_and_breaks_nothing()
    {
        var deeds = Simulate("--minutes 3 --monkey").GetProperty("monkey").EnumerateObject().Select(deed => deed.Name);

        Assert.All(
            ["crafted", "placed:", "opened:backpack"],
            expected => Assert.Contains(deeds, deed => deed.StartsWith(expected, StringComparison.Ordinal)));
    }

    private static JsonElement Simulate(string arguments, int exitCode = 0)
    {
        var (output, progress) = (new StringWriter(), new StringWriter());
        var result = SimulatorCommand.Run([.. arguments.Split(' '), "--json"], output, progress);
        Assert.True(result == exitCode, $"It exited with {result}. {progress}");
        return JsonElement.Parse(output.ToString());
    }
}
