namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>The on-screen button that uses the nearest interactable.</summary>
public sealed class UI_InteractButton(MobileInputController mobileInputController) : ButtonElement
{
    private readonly MobileInputController _mobileInputController = mobileInputController;

    public override void OnButtonClick() => _mobileInputController.Interact();
}
