namespace Tolvane.Game.Gameplay.Players;

/// <summary>A player's score in its current life.</summary>
public sealed class PlayerScore : Component
{
    /// <summary>What each unit of a resource is worth.</summary>
    public const int PerResource = 10;

    /// <summary>What a hit on another player is worth, unless it kills.</summary>
    public const int PerHit = 10;

    private int _score;

    public event Action<int>? OnScoreChanged;

    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            OnScoreChanged.Fire(value);
        }
    }

    public void AddScore(int value) => Score += value;

    public void ResetScore() => Score = 0;
}
