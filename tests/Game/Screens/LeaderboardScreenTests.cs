/*
 * Checks the leaderboard through the texts and colours of its rows. Scores are changed directly,
 * and a few seconds are passed before each reading because the rows are sorted at intervals, not
 * on each change.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Leaderboard;

namespace Tolvane.Tests.Game.Screens;

public sealed class LeaderboardScreenTests : PlayTest
{
    [Fact]
    public void The_rows_show_the_last_sort_mark_the_local_player_and_are_blank_beyond_the_last()
    {
        var rows = OnScreen.The<UI_LeaderboardPlayersContainer>().Object;
        Color[] ColorsOf(int row) =>
            [.. rows.Children[row].GetAllInChildren<Label>().Select(label => label.Color).Distinct()];
        var (leader, rival) = (Play.AddDummy(new Vector2(5, 0)), Play.AddDummy(new Vector2(9, 0)));
        Player.PlayerScore.AddScore(10);
        leader.PlayerScore.AddScore(30);
        rival.PlayerScore.AddScore(10);
        // The row still reads 0 and the dummies are missing, although the scores are already in:
        // the last sort came before them.
        Assert.Equal(["1.", Player.Name, "0"], rows.Texts());
        var localColor = Assert.Single(ColorsOf(0));

        Play.Pass(3);
        // Player and rival tie at 10, and the player is listed first.
        Assert.Equal(["1.", leader.Name, "30", "2.", Player.Name, "10", "3.", rival.Name, "10"], rows.Texts());
        Assert.Equal([localColor], ColorsOf(1));
        Assert.NotEqual(localColor, Assert.Single(ColorsOf(0)));

        Player.Kill();
        Play.Pass(3);
        // A row left over adds no text, so two ranks remain.
        Assert.Equal(["1.", leader.Name, "30", "2.", rival.Name, "10"], rows.Texts());
    }
}
