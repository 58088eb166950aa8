/*
 * Redraws the leaderboard rows after each sort by LeaderboardSystem while this component is
 * enabled. Enabling only subscribes, so the rows wait for the next sort.
 */
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Leaderboard;

/// <summary>Fills the rows of the leaderboard after every sort.</summary>
public sealed class UI_Leaderboard(UI_LeaderboardPlayersContainer leaderboardPlayersContainer) : Component
{
    private readonly UI_LeaderboardPlayersContainer _leaderboardPlayersContainer = leaderboardPlayersContainer;

    public void UpdateView()
    {
        var players = LeaderboardSystem.Instance.Players;
        var rows = _leaderboardPlayersContainer.LeaderboardPlayers;
        // Runs over rows, not players: with 10 rows and 7 players, ranks 7 to 9 find nobody and
        // are hidden, while players beyond the last row are left out.
        for (var rank = 0; rank < rows.Count; rank++)
        {
            var row = rows[rank];
            if (players.ElementAtOrDefault(rank) is { } player)
            {
                row.UpdateView(rank, player.Name, player.PlayerScore.Score, LocalPlayerData.Instance.Is(player));
            }
            else
            {
                row.Hide();
            }
        }
    }

    protected override void OnEnabled() => LeaderboardSystem.Instance.OnPlayersUpdated += UpdateView;

    protected override void OnDisabled() => LeaderboardSystem.Instance.OnPlayersUpdated -= UpdateView;
}
