using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Leaderboard;

/// <summary>Ranks the players by score every few seconds; equal scores keep their spawn order.</summary>
public sealed class LeaderboardSystem(PlayersSpawnerController playersSpawnerController) : SystemBase<LeaderboardSystem>
{
    private const float SortPeriod = 3;

    private readonly PlayersSpawnerController _playersSpawnerController = playersSpawnerController;

    public event Action? OnPlayersUpdated;

    /// <summary>The order at the last sort, best first.</summary>
    public List<PlayerData> Players { get; private set; } = [];

    public void Sort()
    {
        Players = [.. _playersSpawnerController.Players.OrderByDescending(player => player.PlayerScore.Score)];
        OnPlayersUpdated.Fire();
    }

    protected override Task Initialize()
    {
        Sort();
        Scheduler.Every(SortPeriod, Sort);
        return Task.CompletedTask;
    }
}
