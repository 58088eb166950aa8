using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>How the placers search for a free spot.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public sealed class BotBuildingPlacerConfig : AssetSingleton<BotBuildingPlacerConfig>
{
    /// <summary>The step of the random walk, and the width of one ring around an outline point.</summary>
    public required float positionTestDistance { get; init; }

    /// <summary>The directions tried in each ring.</summary>
    public required int anglesToTest { get; init; }

    /// <summary>The rings tried around each outline point in one lap.</summary>
    public required int angleIterations { get; init; }

    /// <summary>How far walls are pushed outward in each lap.</summary>
    public required float wallDistance { get; init; }
}
