/*
 * Runs bots with their full behaviour tree and judges them by the outcome: wood gathered, walls
 * left unhurt, a player killed. Ring surrounds a bot with its own walls, open or closed, and a
 * tree outside gives it a reason to leave. The distance test records where the bot stands when it
 * lands a hit.
 */
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Tests.Game.Bots;

/// <summary>The shipped tree at play.</summary>
public sealed class TreeTests : BotTest
{
    [Fact]
    public void A_bot_walks_round_a_wall_without_hitting_it_and_leaves_the_mesh_to_others()
    {
        var bot = Dummy(Plan("wood_axe"));
        var hitWall = false;
        // Once set, the flag stays set, so a single blow against a building during the walk is
        // enough to fail the test.
        bot.OnHit += hit => hitWall |= hit is BuildingBehaviour;
        Ring(bot, walls: 15);
        Arena.Place("tree", new Vector2(7, 1));
        bot.BehaviourTree.Enabled = true;

        Arena.Until(() => bot.PlayerData.Count("wood") > 0, seconds: 8);

        Assert.False(hitWall);
        // The bot needed the mesh to get round the wall and must have given it back by the time it
        // has wood.
        Assert.False(NavMeshController.Instance!.IsUsed);
    }

    [Theory]
    [InlineData("iron_sword")]
    [InlineData("iron_spear")]
    [InlineData("long_bow")]
    public void A_bot_that_is_walled_in_cuts_its_way_out(string weapon)
    {
        var bot = Dummy(Plan("wood_axe"));
        bot.PlayerData.Given(weapon);
        Ring(bot, walls: 18);
        // The tree is eight units away and the ring has a radius of four, so wood can only come
        // from beyond the walls.
        Arena.Place("tree", new Vector2(0, 8));
        bot.BehaviourTree.Enabled = true;

        Arena.Until(() => bot.PlayerData.Count("wood") > 0, seconds: 120);
    }

    [Theory]
    [InlineData("iron_sword", 1, 2)]
    [InlineData("long_bow", 4, 8)]
    public void A_bot_kills_from_the_distance_that_suits_its_weapon(string weapon, float least, float most)
    {
        var victim = Arena.LocalPlayer;
        victim.Object.Position = new Vector2(9, 0);
        var bot = Playing(Temper(aggressivity: 1));
        bot.PlayerData.Given(weapon);
        List<float> distances = [];
        // The distance is taken at the moment of the hit, since the bot moves during the fight.
        bot.OnHit += _ => distances.Add(Vector2.Distance(bot.Object.Position, victim.Object.Position));

        Arena.Until(() => victim.PlayerHealth.Health <= 0, seconds: 12);

        Assert.All(distances, distance => Assert.InRange(distance, least, most));
    }

    /// <summary>Eighteen walls close the ring; with fewer it is open at the bottom.</summary>
    private void Ring(BotBehavior owner, int walls)
    {
        for (var i = 0; i < walls; i++)
        {
            // Walls stand 20 degrees apart, starting 40 degrees from the bottom. Fifteen end at
            // 320 and leave 80 degrees open, while eighteen go on to 380 and close the circle.
            Arena.Place("wall", new Vector2(0, -4).Rotated(40 + (i * 20)), owner.PlayerData);
        }
    }
}
