/*
 * Starts the default match plain and with two presets, and checks after four seconds that thirty
 * players exist, with no local one when spectating.
 */
namespace Tolvane.Tests.Game;

public sealed class MatchStartTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("rich")]
    [InlineData("spectate")]
    public void The_default_match_starts_with_thirty_players(string? preset)
    {
        using var match = new Match(preset: preset);

        match.Pass(4);

        Assert.Equal(30, match.Players.Count);
        Assert.Equal(preset == "spectate", match.LocalPlayer is null);
    }
}
