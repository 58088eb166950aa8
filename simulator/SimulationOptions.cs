namespace Tolvane.Simulator;

/// <summary>Which match to play.</summary>
/// <param name="Minutes">Its length in game time.</param>
/// <param name="Seed">Decides the match, and what the monkey does.</param>
/// <param name="Players">Scales the map to this many players; none leaves it as configured.</param>
/// <param name="RemoteConfig">A file of remote settings, or none.</param>
/// <param name="Monkey">Whether a local player takes part, driven by random input.</param>
/// <param name="Newcomer">Whether a local player takes part who plays as a careful newcomer, from bare fists.</param>
internal sealed record SimulationOptions(
    double Minutes, int Seed, int? Players, string? RemoteConfig, bool Monkey, bool Newcomer = false)
{
    public bool HasLocalPlayer => Monkey || Newcomer;
}
