/*
 * Follows whichever player is currently the local one and writes its score to the label. Each
 * change of local player moves the score subscription from the old player to the new one and shows
 * the new score at once. The subscriptions are tied to waking and destruction, not to being
 * enabled.
 */
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Players.UI;

/// <summary>Shows the local player's score, from one life to the next.</summary>
public sealed class ScoreText : Component
{
    private Label _text = null!;
    private PlayerData? _currentPlayerData;

    protected override void OnWake()
    {
        _text = Object.Get<Label>()!;
        LocalPlayerData.Instance.OnLocalPlayerDataChanged += OnLocalPlayerDataChanged;
        InitializeUI();
    }

    protected override void OnDestroyed()
    {
        LocalPlayerData.Instance.OnLocalPlayerDataChanged -= OnLocalPlayerDataChanged;
        UninitializeUI();
    }

    private void InitializeUI()
    {
        _currentPlayerData = LocalPlayerData.Instance.PlayerData;
        if (_currentPlayerData?.PlayerScore is { } score)
        {
            score.OnScoreChanged += OnScoreChanged;
            OnScoreChanged(score.Score);
        }
    }

    private void UninitializeUI() => _currentPlayerData?.PlayerScore.OnScoreChanged -= OnScoreChanged;

    private void OnLocalPlayerDataChanged()
    {
        // Needs the old player, still kept in _currentPlayerData, before InitializeUI overwrites
        // it.
        UninitializeUI();
        InitializeUI();
    }

    private void OnScoreChanged(int score) => _text.Text = score.ToString();
}
