/*
 * Checks how players enter a match, what they carry over from an earlier life, and what a death
 * does to the player list, the camera and the screen state. Tests about distances and head starts
 * build their match with Populated, which hands map size, player count and bot settings to a fake
 * host. Tests about a single player start from Match.Empty and add what they need. After a kill,
 * some tests let time run before they look and others look at once, and that difference is part of
 * what they check.
 */
using Tolvane.Framework.UI.States;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Restart;

namespace Tolvane.Tests.Game.Players;

public sealed class SpawningTests
{
    /// <summary>
    /// Wood between 2 and 5 must come out as 2, 3 or 4, because the upper bound is exclusive. Equal
    /// bounds pin the score multiplier to 1.5, so the score can be predicted from the wood. The key
    /// no_such_item makes spawning cope with an entry that names no usable item.
    /// </summary>
    private const string BotsWithWood = """
        {"configurations":[{"weight":1,"data":{"crafting_items":[],"base_data":{},
          "spawn_items":{"wood":{"min":2,"max":5},"no_such_item":{"min":0,"max":1}},
          "spawn_score_multiplier":{"min":1.5,"max":1.5}}}]}
        """;

    [Fact]
    public void The_first_bots_get_a_head_start_and_a_killed_one_is_replaced_at_once_by_one_without()
    {
        using var match = Populated(size: 80, players: 12);
        var player = match.LocalPlayer;
        // The victim is kept by reference because index 1 belongs to another bot once it has left
        // the list.
        var (victim, kills) = (match.Players[1], 0);
        match.Assets.Channels.PlayerKilled.Subscribe(() => kills++);
        Assert.All(match.Players.Skip(1), bot =>
        {
            Assert.InRange(bot.Count("wood"), 2, 4);
            // At a multiplier of 1.5, 15 points a piece means 10 before multiplying: 3 wood gives
            // 45.
            Assert.Equal(15 * bot.Count("wood"), bot.PlayerScore.Score);
            Assert.True(Distance(bot, player) > 20);
        });

        victim.Kill(player);
        // No step runs between the kills and the checks, so both replacements must be listed by
        // the time Kill returns. Two bots die, but the count of 1 below lets just one of the
        // deaths raise PlayerKilled.
        match.Players[1].Kill(match.Players[2]);

        Assert.Equal((12, 1), (match.Players.Count, kills));
        Assert.DoesNotContain(victim, match.Players);
        Assert.Equal((0, 0), (match.Players[^1].Count("wood"), match.Players[^1].PlayerScore.Score));
    }

    [Fact]
    public void A_reused_bot_keeps_nothing_but_its_helmet()
    {
        using var match = Match.Empty();
        var bot = match.AddDummy(new(5, 0)).Holding("wood_sword").Given("wood_helmet").Given("stone", 9);
        var wall = match.Place("wall", new(5, 5), bot);
        bot.PlayerScore.Score = 50;

        bot.Kill();
        // The dead bot is handed out again only after a while, and without this wait the AddDummy
        // below could not be expected to return the same object.
        match.Pass(1.1);

        Assert.Same(bot, match.AddDummy(new(5, 0)));
        Assert.False(wall.Exists());
        Assert.Equal((0, 0, 0), (bot.HealthLost(), bot.PlayerScore.Score, bot.Count("stone")));
        Assert.Equal("wood_helmet", bot.Inventory().helmetInventorySlot.ItemEntry.Item?.key);
        match.LocalPlayer.Object.Position = new(5, 1);
        // The bot held a wooden sword before it died. Damage equal to that of bare fists shows
        // that the weapon in hand was dropped along with the stone.
        match.Attack(bot.Facing(Vector2.UnitY));
        Assert.Equal(Match.Item("fists").Weapon().damage, match.LocalPlayer.HealthLost());
    }

    [Fact]
    public void The_camera_waits_where_the_local_player_died_until_the_restart_far_from_everyone()
    {
        using var match = Populated(size: 150, players: 8);
        var (camera, dead) = (Camera.Main!.Object, match.LocalPlayer);
        // Both values are read before the kill, since the player's object is gone afterwards and
        // the camera must later return to the same depth.
        var (lastPlace, depth) = (dead.Object.Position, camera.Position3D.Z);
        var wall = match.Place("wall", lastPlace + new Vector2(0, 2), dead);

        dead.Kill(match.Players[1]);
        match.Pass(0.5);

        Assert.Same(match.Assets.States.Restart, UISystem.Instance.ActiveState);
        // Unlike a bot, the local player is not replaced: 8 players become 7 until the restart
        // button is clicked.
        Assert.Equal((7, false, false), (match.Players.Count, dead.Exists(), wall.Exists()));
        Assert.Equal(lastPlace, camera.Position);

        Scene.Find<UI_RestartButton>()!.OnButtonClick();
        match.Step();

        Assert.Same(match.Assets.States.Gameplay, UISystem.Instance.ActiveState);
        // The restarted player is appended at the end, which is why the first seven entries can be
        // taken as the bots in the distance check.
        Assert.Same(match.LocalPlayer, match.Players[7]);
        Assert.All(match.Players[..7], bot => Assert.True(Distance(bot, match.LocalPlayer) > 20));
        Assert.Equal(new Vector3(match.LocalPlayer.Object.Position, depth), camera.Position3D);
    }

    [Fact]
    public void On_a_map_too_small_for_the_safe_distance_bots_keep_as_far_off_as_they_can_and_a_restart_works()
    {
        using var match = Populated(size: 16, players: 1);
        match.LocalPlayer.Object.Position = Vector2.Zero;
        for (var i = 0; i < 10; i++)
        {
            match.Assets.Spawner.SpawnBot();
            // The map reaches from -8 to 8, so the middle of an edge is 8 from the centre and a
            // corner about 11.3. Demanding more than 8.5 therefore accepts places towards the
            // corners and rejects the rest.
            Assert.True(match.Players[^1].Object.Position.Length() > 8.5f);
        }

        match.LocalPlayer.Kill();
        match.Step();
        match.Assets.Spawner.SpawnLocalPlayer();

        Assert.True(new Rect(-8, -8, 16, 16).Contains(match.LocalPlayer.Object.Position));
    }

    [Fact]
    public void Without_a_local_player_the_camera_follows_the_first_bot()
    {
        using var match = Populated(size: 80, players: 8, preset: "spectate");

        Assert.True(PlayerViewController.Instance.IsSpectating);
        // With no local player to centre on, the camera must share the position of the first entry
        // in the list.
        Assert.Equal(match.Players[0].Object.Position, Camera.Main!.Object.Position);
    }

    /// <summary>
    /// An empty name becomes Player# and a number from 0 to 9999 without leading zeros. A single
    /// space is not empty and is kept as it is, as are letters outside ASCII and emoji.
    /// </summary>
    [Theory]
    [InlineData("", @"^Player#(0|[1-9]\d{0,3})$")]
    [InlineData(" ", "^ $")]
    [InlineData("Åsa 雪🙂", "^Åsa 雪🙂$")]
    public void The_local_player_goes_by_the_username_unless_it_is_empty(string username, string pattern)
    {
        using var match = Match.Empty();
        match.Assets.Values.Username.Value = username;

        match.Assets.Spawner.SpawnLocalPlayer();

        Assert.Matches(pattern, match.LocalPlayer.Name);
    }

    /// <summary>
    /// Blank lines and lines of spaces count as no name, while a space inside a name stays. Player
    /// is the fallback, used by chance or when the list holds no name.
    /// </summary>
    [Theory]
    [InlineData("Ada\r\n\r\nBo Lind\n \nCy\n", 0, "Ada,Bo Lind,Cy")]
    [InlineData("Ada", 0.5f, "Ada,Player")]
    [InlineData("\n", 0, "Player")]
    public void No_bot_is_nameless_whatever_the_lines_of_the_list(string text, float unnamedChance, string expected)
    {
        using var run = new TestRun();
        var generator = new NamesGenerator(text, unnamedChance);
        generator.ReadNames();

        // The part from # on is cut off so that equal names collapse in Distinct. With a hundred
        // draws it is practically certain that each expected name turns up, and sorting makes the
        // order of the draws irrelevant.
        var names = Enumerable.Range(0, 100).Select(_ => generator.GetRandomName().Split('#')[0]);

        Assert.Equal(expected, string.Join(',', names.Distinct().Order()));
    }

    private static float Distance(PlayerData a, PlayerData b) => Vector2.Distance(a.Object.Position, b.Object.Position);

    private static Match Populated(int size, int players, string? preset = null) =>
        new(new FakeHost { Remote = { ["map"] = Match.MapSettings(size, players), ["bots"] = BotsWithWood } }, preset);
}
