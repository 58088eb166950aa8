namespace Tolvane.Game.Gameplay.Leaderboard;

/// <summary>One row of the leaderboard.</summary>
public sealed class UI_LeaderboardPlayer(
    Label rankText, Label nameText, Label scoreText, Color defaultColor, Color localPlayerColor) : Component
{
    private readonly Label _rankText = rankText;
    private readonly Label _nameText = nameText;
    private readonly Label _scoreText = scoreText;
    private readonly Color _defaultColor = defaultColor;
    private readonly Color _localPlayerColor = localPlayerColor;

    // The numbers are written out only when they change, since a row is filled again every few seconds.
    private int? _shownRank;
    private int? _shownScore;

    /// <summary>Shows a player; the best has rank 0.</summary>
    public void UpdateView(int rank, string playerName, int score, bool isLocalPlayer)
    {
        if (_shownRank != rank)
        {
            _rankText.Text = $"{rank + 1}.";
            _shownRank = rank;
        }

        if (_shownScore != score)
        {
            _scoreText.Text = score.ToString();
            _shownScore = score;
        }

        _nameText.Text = playerName;
        _rankText.Color = _nameText.Color = _scoreText.Color = isLocalPlayer ? _localPlayerColor : _defaultColor;
    }

    public void Hide()
    {
        _rankText.Text = _nameText.Text = _scoreText.Text = string.Empty;
        _shownRank = _shownScore = null;
    }
}
