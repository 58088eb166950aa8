using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>How long ago the local player was spawned, in minutes and seconds, also past the hour.</summary>
public sealed class TimeAliveStatistics(string statisticsName, LocalPlayerData localPlayerData)
    : Statistics(statisticsName, localPlayerData)
{
    private int _timeSpawned;

    public override string GetValue()
    {
        var seconds = (int)(Clock.Now - _timeSpawned);
        return $"{seconds / 60:00}:{seconds % 60:00}";
    }

    protected override void OnLocalPlayerDataChanged() =>
        _timeSpawned = (int)Math.Round(Clock.Now, MidpointRounding.ToEven);
}
