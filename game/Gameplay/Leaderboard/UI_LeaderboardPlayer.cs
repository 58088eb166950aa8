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

    /// <summary>Shows a player; the best has rank 0.</summary>
    public void UpdateView(int rank, string playerName, int score, bool isLocalPlayer)
    {
        _rankText.Text = $"{rank + 1}.";
        _nameText.Text = playerName;
        _scoreText.Text = score.ToString();
        _rankText.Color = _nameText.Color = _scoreText.Color = isLocalPlayer ? _localPlayerColor : _defaultColor;
    }

    public void Hide() => _rankText.Text = _nameText.Text = _scoreText.Text = string.Empty;
}
