namespace Tolvane.Game.Gameplay.Players.UI;

/// <summary>Shows a bar while its player is hurt; the fill slides out to the left by what is missing.</summary>
public sealed class HealthBarView(SceneObject healthBar, LayoutRect healthFill) : Component
{
    private readonly SceneObject _healthBar = healthBar;
    private readonly LayoutRect _healthFill = healthFill;
    private PlayerHealth _playerHealth = null!;

    protected override void OnWake() => _playerHealth = Object.GetInParents<PlayerHealth>()!;

    protected override void OnEnabled()
    {
        _playerHealth.OnHealthChanged += UpdateView;
        UpdateView();
    }

    protected override void OnDisabled() => _playerHealth.OnHealthChanged -= UpdateView;

    private void UpdateView()
    {
        var offset = ((float)_playerHealth.Health / _playerHealth.MaxHealth) - 1;
        _healthBar.Active = Math.Abs(offset) >= 0.001f;
        if (_healthBar.Active)
        {
            _healthFill.AnchoredPosition = new Vector2(offset * _healthFill.SizeDelta.X, 0);
        }
    }
}
