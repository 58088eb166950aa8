using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Leaderboard;

/// <summary>Ranks the players by score every few seconds; equal scores keep their spawn order.</summary>
public sealed class LeaderboardSystem(PlayersSpawnerController playersSpawnerController) : SystemBase<LeaderboardSystem>
{
    private const float SortPeriod = 3;

    private readonly PlayersSpawnerController _playersSpawnerController = playersSpawnerController;

    /// <summary>Each player's score and place in the spawn order, sorted again and again without a new list.</summary>
    private readonly List<(int Score, int Order, PlayerData Player)> _ranking = [];

    public event Action? OnPlayersUpdated;

    /// <summary>The order at the last sort, best first.</summary>
    public List<PlayerData> Players { get; } = [];

    public void Sort()
    {
        _ranking.Clear();
        foreach (var player in _playersSpawnerController.Players)
        {
            _ranking.Add((player.PlayerScore.Score, _ranking.Count, player));
        }

        _ranking.Sort(static (a, b) => a.Score != b.Score ? b.Score.CompareTo(a.Score) : a.Order.CompareTo(b.Order));
        Players.Clear();
        foreach (var (_, _, player) in _ranking)
        {
            Players.Add(player);
        }

        OnPlayersUpdated.Fire();
    }

    protected override Task Initialize()
    {
        Sort();
        Scheduler.Every(SortPeriod, Sort);
        return Task.CompletedTask;
    }
}
