/*
 * Plays short matches and checks the leaderboard's order and the texts of the statistics. The
 * match tests set scores, let time pass or kill players, then mostly look at the result through
 * Read. Time alive needs no match: a bare run with its own player data and clock is enough.
 */
using Tolvane.Game.Gameplay.Leaderboard;
using Tolvane.Game.Gameplay.Players.LocalPlayer;
using Tolvane.Game.Gameplay.Statistics;

namespace Tolvane.Tests.Game;

public sealed class StatisticsTests
{
    [Fact]
    public void The_leaderboard_is_sorted_every_three_seconds_and_ties_keep_their_spawn_order()
    {
        using var match = Match.Empty();
        var (first, second, third) = (match.LocalPlayer, match.AddDummy(new(5, 0)), match.AddDummy(new(-5, 0)));
        (first.PlayerScore.Score, second.PlayerScore.Score, third.PlayerScore.Score) = (10, 30, 10);

        match.Pass(2.5);
        // The dummies joined at the start, but the list is not renewed before three seconds, so it
        // still shows the local player alone.
        Assert.Equal([first], LeaderboardSystem.Instance.Players);
        match.Pass(0.5);
        Assert.Equal([second, first, third], LeaderboardSystem.Instance.Players);
    }

    [Fact]
    public void Only_the_local_players_own_kills_and_gathering_count_and_only_for_one_life()
    {
        using var match = Match.Empty();
        // The second life expects the same single kill, so a count carried over would read 2 and
        // fail.
        for (var life = 0; life < 2; life++)
        {
            var player = match.LocalPlayer.Given("wood", 40);
            match.AddDummy(player.Object.Position / 2).Kill(player);
            match.Players[^1].Kill(match.Players[^1]);
            match.Place("tree", player.Object.Position + (1.5f * player.PlayerControllerBase.Forward));
            match.Attack(player);
            // Taken before the death, as the kill after it must change nothing. The 40 given wood
            // does not count as gathered.
            var expected = ("1", $"{player.Count("wood") - 40}");

            player.Kill();
            match.Step();
            match.Players[^1].Kill(killer: null);

            // Without this, an attack that missed the tree would pass with 0 on both sides.
            Assert.NotEqual("0", expected.Item2);
            Assert.Equal(expected, (Read<PlayersKilledStatistics>(match), Read<ResourcesGatheredStatistics>(match)));
            match.Assets.Spawner.SpawnLocalPlayer();
        }
    }

    [Fact]
    public void The_top_position_is_the_best_of_this_life_and_a_dash_before_its_first_ranking()
    {
        using var match = Match.Empty();
        var rivals = new[] { match.AddDummy(new(5, 0)), match.AddDummy(new(-5, 0)) };
        match.LocalPlayer.Kill();
        match.Step();
        match.Assets.Spawner.SpawnLocalPlayer();
        Assert.Equal("-", Read<TopPositionStatistics>(match));

        (rivals[0].PlayerScore.Score, match.LocalPlayer.PlayerScore.Score) = (30, 20);
        // Scores of 30, 20 and 0 give second place. The next ranking gives third, which must not
        // replace the better one.
        match.Pass(3);
        rivals[1].PlayerScore.Score = 30;
        match.Pass(3);
        match.LocalPlayer.Kill();
        match.Pass(3);

        Assert.Equal("2", Read<TopPositionStatistics>(match));
    }

    /// <summary>
    /// 12.5 counts as 12, so 75.2 leaves 63.2 seconds, or 01:03. From 2 to 3727.5 is 3725.5
    /// seconds, shown as 62:05 because minutes do not roll over into hours.
    /// </summary>
    [Theory]
    [InlineData(12.5, 75.2, "01:03")]
    [InlineData(13.5, 13.6, "00:00")]
    [InlineData(2, 3727.5, "62:05")]
    public void Time_alive_counts_from_the_nearest_second_and_past_the_hour(double spawn, double now, string expected)
    {
        using var run = new TestRun();
        var localPlayer = new LocalPlayerData();
        var timeAlive = new TimeAliveStatistics("Time alive", localPlayer);
        Assets.Load(localPlayer, timeAlive);

        run.Pass(spawn);
        localPlayer.SetPlayerData(new());
        run.Pass(now - spawn);

        Assert.Equal(expected, timeAlive.GetValue());
    }

    private static string Read<T>(Match match)
        where T : Statistics => match.Assets.Statistics.OfType<T>().Single().GetValue();
}
