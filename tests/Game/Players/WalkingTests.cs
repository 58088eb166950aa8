/*
 * Drives players through their controller and checks where they end up: in the open, against
 * obstacles, along the border, and after spawning inside something. Walk repeats the move before
 * each simulated frame, so distances follow from pace and seconds. The spawning test sends no move
 * at all and lets the physics alone push the bot out.
 */
namespace Tolvane.Tests.Game.Players;

public sealed class WalkingTests
{
    [Fact]
    public void The_pace_follows_the_length_of_the_move_and_zero_changes_nothing()
    {
        using var match = Match.Empty();
        var controller = match.LocalPlayer.Facing(-Vector2.UnitX).PlayerControllerBase;

        Walk(match, new(0.5f, 0), seconds: 2);
        controller.Rotate(Vector2.Zero);
        Walk(match, Vector2.Zero, seconds: 1);

        // Half a push for two seconds covers the same way as a full push for one, which is
        // moveSpeed times 1. The zero walk must add nothing, and the zero rotation must leave the
        // player facing left although it walked right.
        Assert.Equal(match.Assets.Values.Player.Value.moveSpeed, controller.Object.Position.X, 0.01f);
        Assert.Equal(-1, controller.Forward.X, 0.001f);
    }

    [Theory]
    [InlineData("tree")]
    [InlineData("wall")]
    [InlineData("cannon")]
    public void A_player_slides_around_what_is_in_the_way(string key)
    {
        using var match = Match.Empty();
        // The obstacle sits 0.2 to the right of the player's path, so the way round is on the left
        // and the final X must be negative.
        var obstacle = match.Place(key, new(0.2f, 2), match.LocalPlayer).Object;

        Walk(match, Vector2.UnitY, seconds: 2);

        Assert.InRange(match.LocalPlayer.Object.Position.X, -1.5f, -0.7f);
        Assert.True(match.LocalPlayer.Object.Position.Y > 4);
        Assert.Equal(new(0.2f, 2), obstacle.Position);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void A_player_slides_along_the_border_and_stops_in_the_corner(float x, float y)
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Object;
        // The player starts closer to the side border than to the upper or lower one. It meets the
        // side first and must keep sliding along it to reach the corner.
        player.Position = new(39 * x, 34 * y);

        Walk(match, new Vector2(x, y).Normalized(), seconds: 4);

        // Multiplying by the sign mirrors the lower left corner onto the upper right one, so one
        // range serves both cases.
        Assert.InRange(player.Position.X * x, 39.5f, 39.6f);
        Assert.InRange(player.Position.Y * y, 39.5f, 39.6f);
    }

    /// <summary>
    /// In the second case the straight way out is blocked: from a tree at 38.5 the border at 39.6
    /// is just 1.1 away, short of the 1.35 needed, so the bot has to go round. The third case
    /// starts beyond the border.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(38.5f, 38.8f)]
    [InlineData(38.5f, 40)]
    public void A_player_is_pushed_out_of_what_it_spawns_in_but_not_off_the_map(float treeX, float playerX)
    {
        using var match = Match.Empty();
        match.Place("tree", new(treeX, 0));
        var bot = match.AddDummy(new(playerX, 0.01f)).Object;

        match.Pass(3);

        Assert.True(Vector2.Distance(bot.Position, new(treeX, 0)) > 1.35f && bot.Position.X < 39.6f, $"{bot.Position}");
    }

    private static void Walk(Match match, Vector2 move, int seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            match.LocalPlayer.PlayerControllerBase.Move(move);
            match.Step();
        }
    }
}
