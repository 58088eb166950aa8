using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>How many players the local player has killed.</summary>
public sealed class PlayersKilledStatistics(
    string statisticsName, LocalPlayerData localPlayerData, PlayersSpawnerController playersSpawnerController)
    : Statistics(statisticsName, localPlayerData)
{
    private readonly PlayersSpawnerController _playersSpawnerController = playersSpawnerController;
    private int _value;

    public override string GetValue() => _value.ToString();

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

    protected override void ResetValue() => _value = 0;

    private void OnPlayerKilled(PlayerData playerKilled, PlayerData? killer)
    {
        if (_localPlayerData.Is(killer))
        {
            _value++;
        }
    }
}
