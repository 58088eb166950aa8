/*
 * Checks how a hit turns into lost health, wear and score, and how health comes back by itself or
 * through food. Hurt deals damage, optionally with an attacker and a point of origin, and Kill
 * deals a lethal hit. HealthLost, WearInHand and Count read the result. Tests that depend on exact
 * numbers set them first, in the item components or in the remote configuration.
 */
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Tests.Game.Players;

public sealed class HealthTests
{
    /// <summary>
    /// Angles are measured from the way the player faces, and 50 itself is still blocked. At
    /// distance 0 the hit has no direction, and the shield takes it.
    /// </summary>
    [Theory]
    [InlineData(50f, 2, true)]
    [InlineData(-50f, 2, true)]
    [InlineData(50.1f, 2, false)]
    [InlineData(180f, 2, false)]
    [InlineData(180f, 0, true)]
    public void A_shield_takes_the_hits_within_fifty_degrees_as_wear(float angle, float distance, bool isBlocked)
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Holding("wood_shield");
        var attacker = match.AddDummy(new(5, 5));

        player.Hurt(20, attacker, from: Vector2.UnitY.Rotated(angle) * distance);

        // A blocked hit earns the attacker nothing, while one that costs health earns 10 points.
        Assert.Equal(
            isBlocked ? (0, 20, 0) : (20, 0, 10),
            (player.HealthLost(), player.WearInHand(), attacker.PlayerScore.Score));
    }

    [Fact]
    public void A_shield_misses_a_hit_from_nowhere_and_blocks_the_hit_that_breaks_it()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Holding("wood_shield");

        // Without a point of origin the shield does not apply, so these 5 points reach health.
        player.Hurt(5);
        // Far more than the shield can bear, yet nothing passes through: the loss stays 5, the
        // shield is gone and the fists are back.
        player.Hurt(10_000, from: Vector2.UnitY);

        Assert.Equal((5, "fists", 0), (player.HealthLost(), player.InHand().Item.key, player.Count("wood_shield")));
    }

    [Fact]
    public void A_helmet_softens_hits_rounding_to_even_up_to_and_including_the_one_that_breaks_it()
    {
        using var match = Match.Empty();
        // Half of 5, 1 and 7 is 2.5, 0.5 and 3.5, which round to the even 2, 0 and 4. The third
        // hit uses up the durability of 3, so the last 7 arrives in full.
        Match.Item("wood_helmet").RequireComponent<HelmetItemComponent>().defence = 0.5f;
        Match.Item("wood_helmet").RequireComponent<DurabilityItemComponent>().durability = 3;
        var player = match.LocalPlayer.Given("wood_helmet");
        var head = player.PlayerControllerBase.PlayerHelmetHolder.Object;
        Assert.Single(head.Children);

        var losses = Array.ConvertAll([5, 1, 7, 7], damage =>
        {
            // The loss is taken as a difference, because health is not restored between the hits.
            var before = player.HealthLost();
            player.Hurt(damage);
            return player.HealthLost() - before;
        });
        match.Step();

        Assert.Equal([2, 0, 4, 7], losses);
        Assert.Empty(head.Children);
    }

    [Fact]
    public void A_hit_is_worth_ten_and_the_lethal_one_half_the_victims_score_once()
    {
        using var match = Match.Empty();
        var (player, victim) = (match.LocalPlayer, match.AddDummy(new(3, 0)));
        victim.PlayerScore.Score = 7;
        var hitsReported = 0;
        player.PlayerControllerBase.OnHit += _ => hitsReported++;

        victim.Hurt(0, player);
        victim.Kill(player);
        victim.Kill(player);

        // The hit of 0 still brings 10, and the kill brings half of 7, cut to 3, in place of the
        // 10. Killing the dead victim again adds neither score nor a report, and the victim still
        // counts as a player.
        Assert.Equal((13, 2, 2), (player.PlayerScore.Score, hitsReported, match.Players.Count));
    }

    [Fact]
    public void Health_returns_in_steps_after_a_delay_that_every_hit_starts_anew()
    {
        var host = new FakeHost();
        // The values must be in the host before the match is created with it.
        host.Remote["player"] = """
            {"move_speed":4,"health":100,"health_regeneration_amount":8,
             "health_regeneration_start_delay":3,"health_regeneration_interval":1}
            """;
        using var match = Match.Empty(host: host);
        var player = match.LocalPlayer;

        player.Hurt(20);
        Assert.Equal([80, 88], HealthAfter(2.9, 0.2));
        player.Hurt(1);
        // The new hit starts the delay of 3 s again: 87 at 2.9 s, 95 at 3.1 s, still 95 at 3.9 s,
        // and at 4.1 s 103 is capped to 100.
        Assert.Equal([87, 95, 95, 100], HealthAfter(2.9, 0.2, 0.8, 0.2));

        // The waits follow one another, so each value is read at the sum of the waits so far.
        int[] HealthAfter(params double[] waits) => Array.ConvertAll(waits, seconds =>
        {
            match.Pass(seconds);
            return player.PlayerHealth.Health;
        });
    }

    [Fact]
    public void Food_heals_once_the_attack_was_held_for_the_whole_time_and_is_then_put_away()
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Holding("berries", 3);
        var food = Match.Item("berries").RequireComponent<FoodItemComponent>();
        // At full health, holding long enough must not use up any food.
        Hold(food.eatDuration + 0.1);
        Assert.Equal(3, player.Count("berries"));

        // One point more than a portion heals, so after one portion exactly 1 is still missing.
        player.Hurt(food.healthRegeneration + 1);
        Hold(food.eatDuration - 0.1);
        Assert.Equal(3, player.Count("berries"));

        // Long enough for three portions, but one is eaten, since the food leaves the hand after
        // it.
        Hold(3 * food.eatDuration);
        Assert.Equal((2, 1, "fists"), (player.Count("berries"), player.HealthLost(), player.InHand().Item.key));

        void Hold(double seconds)
        {
            match.Input.PressPointer(Screen.Size / 2);
            match.Pass(seconds);
            match.Input.ReleasePointer(Screen.Size / 2);
            match.Pass(0.2);
        }
    }

    /// <summary>
    /// With 0 the food is swapped at the very moment when eating would end, and even then it must
    /// not be used up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void Food_that_is_put_away_before_the_last_bite_costs_nothing(float secondsEarly)
    {
        using var match = Match.Empty();
        var player = match.LocalPlayer.Holding("berries", 3);
        var eatDuration = Match.Item("berries").RequireComponent<FoodItemComponent>().eatDuration;
        player.Hurt(30);

        // Scheduled before Use, so the swap is due no later than the last bite.
        Scheduler.After(eatDuration - secondsEarly, () => player.Holding("wood_axe"));
        player.PlayerControllerBase.Use();
        match.Pass(eatDuration + 0.5);

        Assert.Equal((3, 1, 30), (player.Count("berries"), player.Count("wood_axe"), player.HealthLost()));
    }
}
