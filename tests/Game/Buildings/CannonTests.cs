/*
 * Checks when a cannon fires, whom it aims at and what stops its balls. Each test sets up an empty
 * match, places cannons and targets at chosen distances, and lets time pass in terms of the
 * cooldown. Damage, wear and the presence of a CannonBall then tell what happened. Expected
 * figures are read from the cannon's weapon data through Shot, so they follow a change in balance.
 */
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Cannon;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Tests.Game.Buildings;

public sealed class CannonTests
{
    private static WeaponItemComponent Shot => Match.Item("cannon").Weapon();

    [Fact]
    public void A_cannon_fires_at_the_nearest_stranger_through_its_owner_and_its_owners_walls()
    {
        using var match = Match.Empty();
        var owner = match.LocalPlayer;
        // The cannon at (-2, 0) is 4.5 from the near dummy and 5.5 from the far one. Owner and
        // wall stand on the line to the near one.
        var (near, far) = (match.AddDummy(new(2.5f, 0)), match.AddDummy(new(-2, 5.5f)));
        var cannon = match.Place("cannon", new(-2, 0), owner);
        Fragile(match, "wall", new(1.2f, 0), owner);

        match.Pass(Shot.cooldown - 0.1);
        Assert.Null(Scene.Find<CannonBall>());
        // The barrel already points along x at its target, before the first shot.
        Assert.Equal(1, Scene.Objects.Single(piece => piece.Name == "cannon_barrel").Up.X, 0.001f);
        // In all, two cooldowns and 0.9 s have passed: enough for two shots to land, but not for a
        // third.
        match.Pass(Shot.cooldown + 1);
        Assert.Equal((2 * Shot.damage, 0, 0), (near.HealthLost(), far.HealthLost(), owner.HealthLost()));
        // The wall has one point of health, so two buildings still owned means that both balls
        // went through without touching it.
        Assert.Equal((20, 2), (owner.PlayerScore.Score, owner.OwnedBuildings.Count));

        near.Kill();
        match.Until(() => far.HealthLost() > 0, Shot.cooldown + 1);

        cannon.TakeDamage(far, 100_000);
        match.Pass(2 * Shot.cooldown);
        // The far dummy has taken the one ball fired after the near one died, and a destroyed
        // cannon adds nothing.
        Assert.Equal(Shot.damage, far.HealthLost());
    }

    [Theory]
    [InlineData("tree")]
    [InlineData("wall")]
    public void A_ball_is_spent_on_the_first_thing_that_it_hits(string cover)
    {
        using var match = Match.Empty();
        var target = match.AddDummy(new(10, 0));
        var obstacle = Fragile(match, cover, new(8.5f, 0), target);
        match.Place("cannon", new(6, 0), match.LocalPlayer);

        match.Pass(Shot.cooldown + 0.5);

        // The obstacle breaks at the slightest damage, so its absence proves the hit, and the
        // unhurt target shows that the ball went no further.
        Assert.Equal((false, 0), (obstacle.Exists(), target.HealthLost()));
        Assert.Null(Scene.Find<CannonBall>());
    }

    [Theory]
    [InlineData(1.11f)]
    [InlineData(6)]
    public void A_shield_stops_a_ball_anywhere_in_the_cannons_range(float distance)
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Holding("wood_shield");
        // The cannon's owner stands far off to the side, which leaves the player as the nearest
        // target.
        match.Place("cannon", new(0, distance), match.AddDummy(new(20, 0)));

        match.Pass(Shot.cooldown + 1);

        Assert.Equal((0, Shot.damage), (player.HealthLost(), player.WearInHand()));
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("cannon")]
    public void A_preview_is_neither_shot_at_nor_shoots_until_it_is_placed(string key)
    {
        using var match = Match.Empty();
        // The stranger gets the opposite piece, so the same steps test a wall as target and a
        // cannon as shooter.
        match.Place(key == "wall" ? "cannon" : "wall", new(0, 7), match.AddDummy(new(20, 0)));
        LocalPlayerBuildingSystem.Instance.StartBuild(Match.Item(key).RequireComponent<CraftableBuildingComponent>());

        match.Pass(Shot.cooldown + 0.1);
        Assert.Null(Scene.Find<CannonBall>());

        LocalPlayerBuildingSystem.Instance.ConfirmBuilding();
        // Confirming is the only change, so a ball now shows that the preview alone had held back
        // the fire.
        match.Until(() => Scene.Find<CannonBall>() is not null, Shot.cooldown);
    }

    /// <summary>Places something that any damage at all destroys.</summary>
    private static SceneObject Fragile(Match match, string key, Vector2 position, PlayerData owner)
    {
        // The health is set on the item before placing, so that the new object starts out with it.
        Match.Item(key).RequireComponent<DestroyableMapObjectComponent>().health = 1;
        return match.Place(key, position, owner).Object;
    }
}
