using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Tests.Content;

public sealed class NameplateTests
{
    [Fact]
    public void A_name_steps_out_from_under_what_its_player_holds_and_stays_out()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer;
        Assert.True(NameIsAbove(match, player.Facing(new(-1, 1))));

        // At rest an axe points up and to the right of the facing.
        player.Holding("wood_axe");
        Assert.False(NameIsAbove(match, player.Facing(new(-1, 1))));
        Assert.False(NameIsAbove(match, player.Facing(new(0, 1))));
        Assert.True(NameIsAbove(match, player.Facing(new(0, -1))));
    }

    [Fact]
    public void The_names_of_players_close_together_do_not_overlap()
    {
        using var match = Match.Empty();
        Vector2[] around = [new(0.9f, 0.3f), new(-0.9f, 0.1f), new(0.2f, 0.95f), new(0, -0.9f)];
        List<PlayerData> crowd = [match.LocalPlayer, .. around.Select(match.AddDummy)];
        match.Step(3);

        var names = Names(crowd).ToList();
        Assert.Equal(crowd.Count, names.Count);
        for (var i = 0; i < names.Count; i++)
        {
            for (var j = i + 1; j < names.Count; j++)
            {
                Assert.False(names[i].Overlaps(names[j]), $"{names[i]} overlaps {names[j]}");
            }
        }
    }

    private static bool NameIsAbove(Match match, PlayerData player)
    {
        match.Step(2);
        return Names([player]).Single().Centre.Y > OnScreen.PixelOf(player.Object.Position).Y;
    }

    /// <summary>Where the players' names are written beside them, unlike those on the leaderboard.</summary>
    private static IEnumerable<Rect> Names(List<PlayerData> players) =>
        from text in new RecordingSurface().Redraw().Texts
        let area = Rect.Between(
            new(text.Left, text.Middle - (text.Style.Size / 2)), new(text.Right, text.Middle + (text.Style.Size / 2)))
        where players.Exists(player => player.Name == text.Text
            && Vector2.Distance(area.Centre, OnScreen.PixelOf(player.Object.Position)) < 3 * Camera.Main!.PixelsPerUnit)
        select area;
}
