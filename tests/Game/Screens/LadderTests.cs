/*
 * Plays the progression from an empty inventory to cobalt tools in one match, through the same
 * clicks and keys a user has. The map holds limited wood, rock, iron and cobalt, and the climber
 * gathers, crafts and builds from it. The steps depend on their order: later ones use the
 * workbench, furnace and earlier gear. A fight and a walk against the walls then show that what
 * was built works.
 */
using Tolvane.Game.Gameplay.Buildings.Chest;

namespace Tolvane.Tests.Game.Screens;

public sealed class LadderTests
{
    [Fact]
    public void The_whole_ladder_is_climbed_from_bare_fists_with_mouse_and_keys()
    {
        var host = new FakeHost();
        host.Remote["bots"] = Match.IdleBots;
        host.Remote["map"] =
            Match.MapSettings(48, players: 1, new { tree = 10, rock = 6, iron_vein = 6, cobalt_vein = 4 });
        using var match = new Match(host);
        var (player, user) = (match.LocalPlayer, new User(match));
        var climber = new Climber(match, user);

        climber.Make("wood_axe");
        climber.Make("wood_pickaxe");
        climber.Build("workbench");
        climber.Make("stone_axe");
        climber.Make("stone_pickaxe");
        climber.Build("furnace");
        climber.Make("iron_pickaxe");
        climber.Make("wood_helmet");
        climber.Make("iron_helmet");
        Assert.Equal("iron_helmet", player.Inventory().helmetInventorySlot.ItemEntry.Item?.key);
        climber.Make("cobalt_pickaxe");
        // Both counts are zero because the lower tier is used up in making the higher one.
        Assert.Equal((0, 0), (player.Count("iron_pickaxe"), player.Count("wood_helmet")));

        climber.Make("wood_shield");
        climber.Build("chest");
        var chest = climber.Use<ChestBehaviour>();
        user.Drag(climber.SlotOf("wood_shield"), chest.Slots[4]);
        user.Click("Close Chest");
        Assert.Equal(("wood_shield", 0), (chest.Slots[4].ItemEntry.Item?.key, player.Count("wood_shield")));

        climber.Make("short_bow");
        climber.PrepareToBuild([.. Enumerable.Repeat("wall", 6), "cannon"]);
        var home = player.Object.Position;
        for (var side = 0; side < 6; side++)
        {
            // Six walls at 60 degree steps form a ring; side 1, for instance, stands at about
            // (0.73, 1.26) from home.
            climber.Place("wall", 1.45f * new Vector2(MathF.Cos(side * MathF.PI / 3), MathF.Sin(side * MathF.PI / 3)));
        }

        // A stranger turns up behind a wall, and is shot first with the bow and then by the cannon.
        var stranger = match.AddDummy(home + new Vector2(3, 0));
        climber.Wield(climber.SlotOf("short_bow"));
        user.Attack(stranger.Object.Position);
        match.Until(() => !stranger.PlayerHealth.HasMaxHealth);
        user.Release();
        match.Pass(1);
        // Read a second after the bow is released, so that a further drop can be put down to the
        // cannon.
        var healthAfterArrow = stranger.PlayerHealth.Health;
        climber.Place("cannon", new Vector2(-2.8f, 0));
        match.Until(() => stranger.PlayerHealth.Health < healthAfterArrow, seconds: 4);
        Assert.True(player.PlayerHealth.HasMaxHealth);

        user.Hold(Key.W);
        match.Pass(2);
        // The lower bound proves that the player moved at all, the upper one that the ring held.
        Assert.InRange(Vector2.Distance(home, player.Object.Position), 0.1f, 1.45f);
        // Workbench, furnace, chest, six walls and cannon make 10.
        Assert.Equal(10, player.OwnedBuildings.Count);
    }
}
