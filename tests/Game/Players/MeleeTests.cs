/*
 * Swings weapons, tools and fists at players, trees and walls and checks reach, timing, yield,
 * wear and the change of the item in hand. The local player faces up from the origin, so targets
 * stand at small positive Y. Attack runs a swing to its end by default, and thenWait cuts the wait
 * short so that a test can look at or interrupt a swing. Items put away are deactivated and
 * reused, which is why several tests compare instances and not just keys.
 */
using Tolvane.Framework.UI.Messaging;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Tests.Game.Players;

public sealed class MeleeTests
{
    [Fact]
    public void Every_melee_weapon_misses_for_free_and_hits_a_neighbour_once()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer;
        // Taken from the item data, so a weapon added there is tested as well. Without durability
        // there would be no wear to read, and projectile weapons do not hit by swinging.
        var weapons = match.Assets.Values.Items.Value.items!.Where(item =>
            item.HasComponent<WeaponItemComponent>()
            && item.HasComponent<DurabilityItemComponent>()
            && !item.HasComponent<ProjectileItemComponent>());
        var target = match.AddDummy(new(0, 1.1f));

        // Assert.All passes on an empty list, so the filter must be shown to find something.
        Assert.NotEmpty(weapons);
        Assert.All(weapons, weapon =>
        {
            // Clearing and healing keep the results of one weapon out of the next one's counts.
            player.Inventory().Clear();
            target.PlayerHealth.Health = target.PlayerHealth.MaxHealth;
            // Turned away from the target above, the swing hits nothing and must cost no wear.
            match.Attack(player.Holding(weapon.key).Facing(new(0.3f, -1)));
            Assert.Equal((0, 0), (player.WearInHand(), target.HealthLost()));

            match.Attack(player.Facing(Vector2.UnitY));
            // Exactly one portion of damage and one of wear, although the weapon may overlap the
            // target for several frames.
            Assert.Equal((1, weapon.Weapon().damage), (player.WearInHand(), target.HealthLost()));
        });
    }

    /// <summary>
    /// The two share the distance 2.8, where the spear hits and the sword does not. The other rows
    /// bound the reach of each.
    /// </summary>
    [Theory]
    [InlineData("wood_sword", 2, true)]
    [InlineData("wood_sword", 2.8f, false)]
    [InlineData("wood_spear", 2.8f, true)]
    [InlineData("wood_spear", 3.3f, false)]
    public void A_spear_reaches_farther_than_a_sword(string weapon, float distance, bool hits)
    {
        using var match = Match.Empty();
        var target = match.AddDummy(new(0, distance));

        match.Attack(match.LocalPlayer.Holding(weapon));

        Assert.Equal(hits, target.HealthLost() > 0);
    }

    [Fact]
    public void A_held_attack_lands_once_per_cooldown_and_frame_starting_a_cooldown_after_equipping()
    {
        using var match = Match.Empty();
        Match.Item("wood_axe").Weapon().cooldown = 0.5f;
        match.Place("tree", new(0, 1.5f));
        // The frame is noted right after equipping, because the first cooldown counts from there.
        var (player, start) = (match.LocalPlayer.Holding("wood_axe"), Clock.Frame);
        List<long> hits = [];
        player.PlayerControllerBase.OnHit += _ => hits.Add(Clock.Frame - start);

        // Use is called before each step, like a button held down. The limit of 200 frames ends
        // the loop if hits fail to come.
        for (; hits.Count < 3 && Clock.Frame < start + 200; match.Step())
        {
            player.PlayerControllerBase.Use();
        }

        // The first attack waits one cooldown after equipping, and its blow may take up to 15 more
        // frames to land. Between later hits that delay cancels out, which leaves the bare 31
        // frames.
        Assert.InRange(hits[0], 32, 31 + 15);
        Assert.Equal([31, 31], [hits[1] - hits[0], hits[2] - hits[1]]);
    }

    /// <summary>
    /// 0.5 * 1 = 0.5 gives nothing and 1.5 * 3 = 4.5 gives 4, so a fraction is never paid out.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0)]
    [InlineData(1.5f, 3, 4)]
    public void A_tool_gathers_whole_units_and_tells_only_the_local_player(float multiplier, int amount, int yield)
    {
        using var match = Match.Empty();
        var collect = Match.Item("wood_axe").RequireComponent<ResourceCollectItemComponent>().items["wood"];
        (collect.multiplier, collect.message) = (multiplier, "use_axe");
        Match.Item("tree").RequireComponent<ResourceMapObjectComponent>().collectItems =
            [new SerializableItemEntry("wood", amount)];
        match.Place("tree", new(0, 1.5f));
        List<string> messages = [];
        Messages.OnShowMessage += messages.Add;

        // Both stand 1.5 from the tree, the dummy on the far side and facing back, so the same
        // swing works for both.
        foreach (var player in new[] { match.LocalPlayer, match.AddDummy(new(0, 3)).Facing(-Vector2.UnitY) })
        {
            match.Attack(player.Holding("wood_axe"));
            // The score is 10 for each unit received, so a yield of 0 brings no points.
            Assert.Equal((yield, 10 * yield), (player.Count("wood"), player.PlayerScore.Score));
        }

        // Two players gathered but one message came, and it comes even when the yield is 0.
        Assert.Equal(["use_axe"], messages);
    }

    [Fact]
    public void One_swing_hits_everything_in_it_even_ones_own_wall_and_wears_once_for_each()
    {
        using var match = Match.Empty();
        // One point of health lets this swing break the wall, which must then leave the owner's
        // list too.
        Match.Item("wall").RequireComponent<DestroyableMapObjectComponent>().health = 1;
        var player = match.LocalPlayer.Holding("wood_axe");
        var wall = match.Place("wall", new(0.7f, 1.2f), player);
        match.Place("tree", new(-1, 1.4f));

        match.Attack(player);

        // One point for the wall and one for the tree, both within the same swing.
        Assert.Equal(2, player.WearInHand());
        Assert.False(wall.Exists());
        Assert.Empty(player.OwnedBuildings);
    }

    [Fact]
    public void Fists_punch_right_and_left_in_turn_and_a_punch_ends_when_they_are_put_away()
    {
        using var match = Match.Empty();
        var (player, target) = (match.LocalPlayer, match.AddDummy(new(0, 1)));
        var fists = player.InHand();

        Assert.Equal([1, -1, 1], [SideOfPunch(), SideOfPunch(), SideOfPunch()]);
        // A fourth punch is started and cut off by the axe before it lands, so the damage below
        // counts three.
        match.Attack(player, thenWait: 0);
        player.Holding("wood_axe");
        match.Pass(0.5);

        Assert.Equal(3 * fists.Item.Weapon().damage, target.HealthLost());
        Assert.False(fists.Object.Active);

        int SideOfPunch()
        {
            match.Attack(player, thenWait: 0.1);
            // A tenth of a second into the punch, the striking hand is the one farthest forward.
            // The sign of its X gives the side, 1 for right and -1 for left.
            return Math.Sign(fists.Object.Children.MaxBy(hand => hand.LocalPosition.Y)!.LocalPosition.X);
        }
    }

    [Fact]
    public void A_weapon_that_breaks_lands_its_last_blow_and_the_fists_come_back_from_their_pool()
    {
        using var match = Match.Empty();
        Match.Item("wood_spear").RequireComponent<DurabilityItemComponent>().durability = 1;
        var target = match.AddDummy(new(0, 1));
        // The fists are remembered before the spear replaces them, to be compared with what
        // returns.
        var (player, fists) = (match.LocalPlayer, match.LocalPlayer.InHand());
        player.Holding("wood_spear");
        match.Pass(1);

        match.Attack(player);
        // The first attack breaks the spear and still does its damage, so this second one is
        // struck with the fists.
        match.Attack(player);

        Assert.Same(fists, Assert.IsType<FistsController>(player.InHand()));
        Assert.Equal(Match.Item("wood_spear").Weapon().damage + fists.Item.Weapon().damage, target.HealthLost());
    }

    [Fact]
    public void A_weapon_put_away_mid_thrust_hits_no_more_and_comes_back_as_it_was()
    {
        using var match = Match.Empty();
        // Too far for the thrust to land in its first frame, yet within reach, as the full attack
        // at the end shows.
        var target = match.AddDummy(new(0, 1.65f));
        var player = match.LocalPlayer.Holding("wood_spear");
        var spear = player.InHand();

        match.Attack(player, thenWait: 0);
        player.Holding("wood_axe");
        match.Pass(1);
        Assert.Equal(0, target.HealthLost());
        // The spear is switched off but kept, and the same object must come back below.
        Assert.False(spear.Object.Active);

        player.Holding("wood_spear");
        Assert.Same(spear, player.InHand());
        Assert.Same(spear.Object, player.PlayerControllerBase.PlayerItemHolder.Object.Children[^1]);
        match.Attack(player);
        // One full hit and no more: the interrupted thrust neither landed late nor spoiled the
        // next one.
        Assert.Equal(Match.Item("wood_spear").Weapon().damage, target.HealthLost());
    }
}
