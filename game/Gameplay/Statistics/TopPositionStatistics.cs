/*
 * Keeps the lowest place number seen at a leaderboard update since the last reset. NeverRanked is
 * the start value and is shown as a dash. A change of local player brings it back.
 */
using Tolvane.Game.Gameplay.Leaderboard;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>The best place that the local player has held on the leaderboard.</summary>
public sealed class TopPositionStatistics(
    string statisticsName, LocalPlayerData localPlayerData, LeaderboardSystem leaderboardSystem)
    : CountedStatistics(statisticsName, localPlayerData, NeverRanked)
{
    private const int NeverRanked = int.MaxValue;

    private readonly LeaderboardSystem _leaderboardSystem = leaderboardSystem;

    public override string GetValue() => _value == NeverRanked ? "-" : base.GetValue();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _leaderboardSystem.OnPlayersUpdated += OnLeaderboardPlayersUpdated;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _leaderboardSystem.OnPlayersUpdated -= OnLeaderboardPlayersUpdated;
    }

    private void OnLeaderboardPlayersUpdated()
    {
        if (_leaderboardSystem.Players.FindIndex(_localPlayerData.Is) is >= 0 and var index)
        {
            // Places count from 1 and lower is better: index 4 gives 5, and a later index 6 gives
            // 7, which leaves 5 standing. The first place found replaces int.MaxValue.
            _value = Math.Min(_value, index + 1);
        }
    }
}
