namespace Tolvane.Game.MainMenu;

/// <summary>Shows the stored name, and stores it again, as it stands, at every edit.</summary>
public sealed class UI_UsernameField(StringVariable usernameVariable)
    : ComponentGetter<TextField>, IUIBehaviourComponent
{
    private readonly StringVariable _usernameVariable = usernameVariable;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    public void Activate() => _component.Text = _usernameVariable.Value ?? string.Empty;

    public void OnValueChanged(string newUsername) => _usernameVariable.Value = newUsername;

    protected override void OnEnabled() => _component.ValueChanged += OnValueChanged;

    protected override void OnDisabled() => _component.ValueChanged -= OnValueChanged;
}
