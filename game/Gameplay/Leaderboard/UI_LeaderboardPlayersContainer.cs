namespace Tolvane.Game.Gameplay.Leaderboard;

/// <summary>Knows the leaderboard rows under it, from top to bottom.</summary>
public sealed class UI_LeaderboardPlayersContainer : Component
{
    private UI_LeaderboardPlayer[] _leaderboardPlayers = [];

    public IReadOnlyList<UI_LeaderboardPlayer> LeaderboardPlayers => _leaderboardPlayers;

    protected override void OnWake() => _leaderboardPlayers = Object.GetAllInChildren<UI_LeaderboardPlayer>();
}
