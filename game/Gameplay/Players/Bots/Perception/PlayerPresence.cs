using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Game.Gameplay.Players.Bots.Perception;

/// <summary>Tells the living from the dead, who are not destroyed when they wait in a pool.</summary>
internal static class PlayerPresence
{
    public static bool IsAlive([NotNullWhen(true)] this PlayerControllerBase? player) =>
        player.Exists() && player.Object.IsActiveInScene && player.PlayerData.PlayerHealth.Health > 0;
}
