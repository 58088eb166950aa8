/*
 * Listens for platform changes between Activate and Deactivate, and sets the controls' visibility
 * again at each.
 */
namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>Shows the on-screen controls while the touch controller is the current one.</summary>
public sealed class UI_MobileInputView(SceneObject mobileInput) : UIViewBase
{
    private readonly SceneObject _mobileInput = mobileInput;

    public override void Activate()
    {
        base.Activate();
        InputSystem.Instance.OnCurrentPlatformChanged += UpdateView;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        InputSystem.Instance.OnCurrentPlatformChanged -= UpdateView;
    }

    /// <summary>
    /// CurrentPlatform reads as Mobile whatever was set, so each call leaves the controls switched
    /// on.
    /// </summary>
    public override void UpdateView() => _mobileInput.Active = InputSystem.Instance.CurrentPlatform == Platform.Mobile;
}
