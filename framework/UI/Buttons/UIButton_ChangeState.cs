using Tolvane.Framework.UI.States;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>A button that makes its state the active one.</summary>
public sealed class UIButton_ChangeState(UIState uiState) : ButtonElement
{
    private readonly UIState _uiState = uiState;

    public override void OnButtonClick() => _uiState.ChangeState();
}
