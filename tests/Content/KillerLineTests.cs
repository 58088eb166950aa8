/*
 * Kills the local player in different ways and reads the line on the summary that names the
 * killer. The wording depends on the attacker, on what it holds and on where the blow came from,
 * so each case varies these and steps once for the label to follow.
 */
using Tolvane.Engine.Canvas;

namespace Tolvane.Tests.Content;

/// <summary>The screen after a death says who or what dealt the last blow.</summary>
public sealed class KillerLineTests
{
    [Theory]
    [InlineData("iron_sword", false, "Defeated by Brute, with an iron sword")]
    [InlineData("wood_axe", false, "Defeated by Brute, with a wooden axe")]
    [InlineData(null, false, "Defeated by Brute")]
    [InlineData("iron_sword", true, "Defeated by Brute's cannon")]
    public void It_names_the_killer_and_what_it_struck_with(string? held, bool byCannon, string expected)
    {
        using var match = Match.Empty();
        var brute = match.AddDummy(new(1, 0));
        brute.SetName("Brute");
        if (held is not null)
        {
            brute.Holding(held);
        }

        // The cannon stands in every case, so its mere presence must not change the line. Only a
        // blow that starts at its position may be put down to it.
        var cannon = match.Place("cannon", new(-4, 0), brute).Object.Position;
        match.Step();
        match.LocalPlayer.Hurt(100_000, brute, from: byCannon ? cannon : brute.Object.Position);
        match.Step();
        Assert.Equal(expected, Line());
    }

    [Fact]
    public void A_blow_from_nowhere_names_nobody_even_after_a_killer_was_named()
    {
        using var match = Match.Empty();
        var brute = match.AddDummy(new(1, 0));
        match.LocalPlayer.Kill(brute);
        match.Step();
        Assert.StartsWith("Defeated by", Line());

        // The first death has left a name in the line. Playing on and dying without a killer shows
        // that the old name is cleared.
        new User(match).Click("Play again");
        match.Step();
        match.LocalPlayer.Kill();
        match.Step();
        Assert.Equal("", Line());
    }

    private static string Line() => Scene.Objects.Single(piece => piece.Name == "Killer").Get<Label>()!.Text;
}
