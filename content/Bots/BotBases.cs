using Tolvane.Game.Gameplay.Players.Bots.Bases;

namespace Tolvane.Content.Bots;

/// <summary>The layout of the bots' bases: cannons on a plump outline, and a palisade around them.</summary>
internal static class BotBases
{
    /// <summary>The palisade is longer than the outline that it is pushed out from, which leaves a gate.</summary>
    public static BotBasesGenerator Generator() =>
        new(cannonDiameter: 5, wallDiameter: 1.3f, width: 4, height: 4, fillPercentage: 0.94f);

    /// <summary>With one angle the search creeps along each edge, so that walls line up instead of huddling.</summary>
    public static BotBuildingPlacerConfig PlacerConfig() => new()
    {
        positionTestDistance = 0.42f,
        anglesToTest = 1,
        angleIterations = 5,
        wallDistance = 1.8f,
    };
}
