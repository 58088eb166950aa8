/*
 * Adds one for each kill that KillPlayer reports with the local player as the killer. The count
 * goes back to zero when the local player data changes, through the subscription made by
 * base.OnEnabled. Both subscriptions last only while the asset is enabled.
 */
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>How many players the local player has killed.</summary>
public sealed class PlayersKilledStatistics(
    string statisticsName, LocalPlayerData localPlayerData, PlayersSpawnerController playersSpawnerController)
    : CountedStatistics(statisticsName, localPlayerData)
{
    private readonly PlayersSpawnerController _playersSpawnerController = playersSpawnerController;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _playersSpawnerController.OnPlayerKilled += OnPlayerKilled;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _playersSpawnerController.OnPlayerKilled -= OnPlayerKilled;
    }

    private void OnPlayerKilled(PlayerData playerKilled, PlayerData? killer)
    {
        if (_localPlayerData.Is(killer))
        {
            _value++;
        }
    }
}
