/*
 * Measures how long two equally armed fighters last against each other and holds the result to the
 * intended range. Duel builds a fresh match for each measurement, arms both sides alike and has
 * them attack until one dies, so no measurement affects another. The tests only compare the
 * seconds it returns.
 */
namespace Tolvane.Tests.Content;

public sealed class DuelTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("wood_sword", "wood_helmet", 1.5f)]
    [InlineData("stone_sword", "wood_helmet", 1.5f)]
    [InlineData("iron_sword", "iron_helmet", 1.5f)]
    [InlineData("cobalt_sword", "cobalt_helmet", 1.5f)]
    [InlineData("wood_spear", "wood_helmet", 2.5f)]
    [InlineData("stone_spear", "wood_helmet", 2.5f)]
    [InlineData("iron_spear", "iron_helmet", 2.5f)]
    [InlineData("cobalt_spear", "cobalt_helmet", 2.5f)]
    [InlineData("short_bow", "wood_helmet", 5)]
    [InlineData("long_bow", "iron_helmet", 5)]
    [InlineData("fists", null, 1)]
    public void An_even_duel_lasts_four_to_eight_seconds_with_or_without_the_helmet_of_its_tier(
        string weapon, string? helmet, float distance)
    {
        // The fists come with no helmet, so for them both runs have the same set-up.
        double[] seconds = [Duel(weapon, null, distance), Duel(weapon, helmet, distance)];

        output.WriteLine($"{weapon}: {seconds[0]:0.0} s bareheaded, {seconds[1]:0.0} s in helmets");
        Assert.All(seconds, duel => Assert.InRange(duel, 4, 8));
    }

    /// <summary>
    /// The upper bound is itself measured: if fists take 6 seconds, a stone tool may take 4 to 6.
    /// </summary>
    [Theory]
    [InlineData("stone_axe")]
    [InlineData("stone_pickaxe")]
    public void A_stone_tool_is_no_worse_a_weapon_than_fists(string tool) =>
        Assert.InRange(Duel(tool, null, 1.2f), 4, Duel("fists", null, 1));

    /// <summary>The seconds from the first attack to the first death, when every attack lands.</summary>
    private static double Duel(string weapon, string? helmet, float distance)
    {
        using var match = Match.Empty();
        var fighters = new[] { match.LocalPlayer, match.AddDummy(new(0, distance)).Facing(-Vector2.UnitY) };
        foreach (var fighter in fighters)
        {
            // Fists stand for an empty hand here, so nothing is given to hold.
            if (weapon != "fists")
            {
                fighter.Holding(weapon);
            }

            if (helmet is not null)
            {
                fighter.Given(helmet);
            }
        }

        // Two seconds go by before the clock is read and the attacks begin, so getting ready is
        // not counted as part of the duel.
        match.Pass(2);
        var start = Clock.Now;
        // Both fighters try to attack on every frame, so neither gains from better timing.
        Scheduler.EveryFrame(() => Array.ForEach(fighters, fighter => fighter.PlayerControllerBase.Use()));
        match.Until(() => fighters.Any(fighter => fighter.PlayerHealth.Health <= 0), seconds: 20);
        return Clock.Now - start;
    }
}
