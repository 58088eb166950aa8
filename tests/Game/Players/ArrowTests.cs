/*
 * Shoots a bow at players, shields and obstacles and checks where the damage, the wear and the
 * arrow itself end up. The local player stands at the origin and faces up unless turned, so
 * targets are placed along the Y axis. Attack with its usual wait lets the shot finish, while
 * thenWait: 0 returns at once so that a test can watch the arrow in flight.
 */
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Tests.Game.Players;

public sealed class ArrowTests
{
    private const string Bow = "long_bow";

    [Theory]
    [InlineData(0)]
    [InlineData(0.44f)]
    public void An_arrow_hits_a_player_in_its_way_at_every_distance_from_touching_on(float toTheSide)
    {
        using var match = Match.Empty();
        var (archer, target) = (match.LocalPlayer.Holding(Bow), match.AddDummy(new(5, 5)));
        // Two players touch with their centres 0.9 apart. With 0.44 to the side, the height is the
        // root of 0.81 - 0.1936, about 0.785.
        var touching = MathF.Sqrt((0.9f * 0.9f) - (toTheSide * toTheSide));

        // The squares put most shots close to the archer, where a hit is easiest to miss, and the
        // last one 19 * 19 * 0.02 = 7.22 beyond touching.
        Assert.All(Enumerable.Range(0, 20).Select(i => touching + (i * i * 0.02f)), distance =>
        {
            target.Object.Position = new(toTheSide, distance);
            // Healing before each shot makes HealthLost the damage of that shot alone and keeps
            // the target alive.
            target.PlayerHealth.Health = target.PlayerHealth.MaxHealth;
            match.Attack(archer);
            Assert.Equal(Match.Item(Bow).Weapon().damage, target.HealthLost());
        });
        Assert.Equal(20, archer.WearInHand());
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(0.9f, false)]
    [InlineData(5, true)]
    public void A_shield_stops_an_arrow_if_it_faces_the_archer(float distance, bool facesArcher)
    {
        using var match = Match.Empty();
        var target = match.AddDummy(new(0, distance)).Holding("wood_shield").Facing(new(0, facesArcher ? -1 : 1));

        match.Attack(match.LocalPlayer.Holding(Bow));

        var damage = Match.Item(Bow).Weapon().damage;
        // The full damage goes either into the shield's wear or into health, never split between
        // them.
        Assert.Equal(facesArcher ? (0, damage) : (damage, 0), (target.HealthLost(), target.WearInHand()));
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(4)]
    public void An_arrow_that_meets_two_players_at_once_sticks_in_one_for_a_while(float distance)
    {
        using var match = Match.Empty();
        // The two stand 0.92 apart, just more than touching, with the arrow flying along the gap
        // between them.
        var targets = Array.ConvertAll([-0.46f, 0.46f], x => match.AddDummy(new(x, distance)));

        match.Attack(match.LocalPlayer.Holding(Bow));

        var victim = Assert.Single(targets, target => target.HealthLost() > 0);
        // The arrow is found under the victim's body, because a hit makes it a child there and it
        // moves along.
        var arrow = victim.PlayerControllerBase.Body.GetInChildren<Arrow>();
        Assert.NotNull(arrow);
        match.Until(() => !arrow.Exists());
    }

    [Theory]
    [InlineData("wall", true, 1.06f, true)]
    [InlineData("wall", false, 1.06f, false)]
    [InlineData("chest", true, 2, false)]
    [InlineData("tree", false, 1.41f, false)]
    public void An_arrow_passes_its_owners_walls_and_stops_harmlessly_at_anything_else(
        string key, bool isOwn, float distance, bool passes)
    {
        using var match = Match.Empty();
        // With one point of health any damage would destroy the obstacle, so its survival shows
        // that the arrow did none.
        Match.Item(key).RequireComponent<DestroyableMapObjectComponent>().health = 1;
        var (archer, target) = (match.LocalPlayer.Holding(Bow), match.AddDummy(new(0, 4)));
        var obstacle = match.Place(key, new(0, distance), isOwn ? archer : target);

        match.Attack(archer);

        Assert.Equal(passes, target.HealthLost() > 0);
        Assert.True(obstacle.Exists());
        // An obstacle close in front must not push the archer away when the shot is fired.
        Assert.Equal(Vector2.Zero, archer.Object.Position);
    }

    [Fact]
    public void An_arrow_that_misses_flies_at_its_speed_until_its_time_is_up()
    {
        using var match = Match.Empty();
        var bow = Match.Item(Bow).RequireComponent<ProjectileItemComponent>();
        match.Attack(match.LocalPlayer.Holding(Bow).Facing(Vector2.UnitX), thenWait: 0);
        var arrow = Scene.Find<Arrow>()!.Object;
        var start = arrow.Position;

        match.Until(() => !arrow.Exists());

        // The position stays readable after the arrow is gone and is its last one. At speed 10 and
        // a lifetime of 2 s, the way would be 20 units.
        Assert.Equal(bow.projectileSpeed * bow.projectileLifetime, arrow.Position.X - start.X, 0.4f);
    }

    [Fact]
    public void A_bot_does_not_begin_its_next_life_with_the_arrow_that_killed_it()
    {
        using var match = Match.Empty();
        var victim = match.AddDummy(new(0, 3));
        // One point of health makes the single arrow lethal, so it is stuck in the body at the
        // moment of death.
        victim.PlayerHealth.Health = 1;
        match.Attack(match.LocalPlayer.Holding(Bow), thenWait: 0);
        match.Until(() => !victim.Object.Active);
        match.Pass(1);

        // AddDummy hands back the same pooled bot, so anything still attached to it would return
        // with it.
        Assert.Same(victim, match.AddDummy(new(0, 3)));
        Assert.Null(victim.Object.GetInChildren<Arrow>());
    }

    [Fact]
    public void A_bow_put_away_and_taken_out_again_nocks_one_arrow()
    {
        using var match = Match.Empty();
        var archer = match.LocalPlayer.Holding(Bow);
        var bow = archer.InHand();
        match.Pass(2);

        archer.Holding("wood_axe");
        match.Pass(1);
        archer.Holding(Bow);
        match.Pass(2);

        Assert.Same(bow, archer.InHand());
        // Inactive arrows are counted too, so a second one hidden under the reused bow would be
        // found.
        Assert.Single(bow.Object.GetAllInChildren<Arrow>(includeInactive: true));
    }
}
