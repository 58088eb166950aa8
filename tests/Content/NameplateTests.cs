/*
 * Checks where players' names are written: clear of what is held, clear of each other and without
 * jumps. Names finds them in a redraw by matching the text and keeping only those within three
 * units of their player, which leaves out the leaderboard. Heights are compared in screen pixels,
 * where a larger Y is higher up. Names take time to move, so tests let frames pass before they
 * read a place.
 */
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
        // The facing that left the name above with empty hands now puts the axe there, so the name
        // has to go below.
        Assert.False(NameIsAbove(match, player.Facing(new(-1, 1))));
        Assert.False(NameIsAbove(match, player.Facing(new(0, 1))));
        Assert.True(NameIsAbove(match, player.Facing(new(0, -1))));

        // A swing that passes over the name goes out and back before the name would cross.
        player.Facing(new(-1, 1));
        // Twelve frames each way is a brief turn compared with the full second that NameIsAbove
        // waits. The player ends up facing down, where the name belongs above.
        match.Step(12);
        player.Facing(new(0, -1));
        match.Step(12);
        Assert.True(NameIsAbove(match, player));
    }

    [Fact]
    public void The_names_of_players_level_with_each_other_keep_their_order_and_glide_as_they_jostle()
    {
        using var match = Match.Empty();
        var (player, other) = (match.LocalPlayer, match.AddDummy(new(0.8f, 0)));
        match.Step(3);
        var order = Order();
        var last = Names([player, other]).Select(name => name.Centre).ToList();
        for (var frame = 0; frame < 40; frame++)
        {
            // The other player hops between 0.1 above and 0.1 below on alternate frames. Names
            // that simply followed the heights would swap each time.
            other.Object.Position = new(0.8f, frame % 2 == 0 ? 0.1f : -0.1f);
            match.Step();
            Assert.Equal(order, Order());
            var now = Names([player, other]).Select(name => name.Centre).ToList();
            Assert.All(now.Zip(last), pair => Assert.True(
                Vector2.Distance(pair.First, pair.Second) < 10, $"a name jumped from {pair.Second} to {pair.First}"));
            // Each frame is compared with the one before it, so the limit of 10 pixels is on the
            // speed of a name and not on how far it travels in total.
            last = now;
        }

        // Once the other plainly stands on the other side, the names change places, gliding there.
        other.Object.Position = new(0.8f, order ? 0.35f : -0.35f);
        match.Step(40);
        Assert.NotEqual(order, Order());

        bool Order() => Names([player]).Single().Centre.Y > Names([other]).Single().Centre.Y;
    }

    [Fact]
    public void The_names_of_players_close_together_do_not_overlap()
    {
        using var match = Match.Empty();
        Vector2[] around = [new(0.9f, 0.3f), new(-0.9f, 0.1f), new(0.2f, 0.95f), new(0, -0.9f)];
        List<PlayerData> crowd = [match.LocalPlayer, .. around.Select(match.AddDummy)];
        match.Step(3);

        var names = Names(crowd).ToList();
        // A name that was not found would leave fewer pairs to compare and let the loop pass
        // unnoticed.
        Assert.Equal(crowd.Count, names.Count);
        for (var i = 0; i < names.Count; i++)
        {
            // Starting after i takes each pair once, ten pairs for five names.
            for (var j = i + 1; j < names.Count; j++)
            {
                Assert.False(names[i].Overlaps(names[j]), $"{names[i]} overlaps {names[j]}");
            }
        }
    }

    private static bool NameIsAbove(Match match, PlayerData player)
    {
        // Lets the name settle before its place is read, so callers can turn the player and ask at
        // once.
        match.Pass(1);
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
