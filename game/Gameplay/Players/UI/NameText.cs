/*
 * Copies the player's name to the label on the same object, at once when enabled and then at every
 * OnNameChanged.
 */
namespace Tolvane.Game.Gameplay.Players.UI;

/// <summary>Shows the name of the player it belongs to.</summary>
public sealed class NameText : Component
{
    private Label _text = null!;
    private PlayerData _playerData = null!;

    public void UpdateText() => _text.Text = _playerData.Name;

    protected override void OnWake()
    {
        _text = Object.Get<Label>()!;
        _playerData = Object.GetInParents<PlayerData>()!;
    }

    protected override void OnEnabled()
    {
        _playerData.OnNameChanged += UpdateText;
        // Catches a name that was set while this was disabled and not listening.
        UpdateText();
    }

    protected override void OnDisabled() => _playerData.OnNameChanged -= UpdateText;
}
