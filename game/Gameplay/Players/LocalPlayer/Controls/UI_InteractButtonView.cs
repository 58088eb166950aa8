/*
 * Switches the button's object on or off by CanInteract, asked again at each change of the closest
 * interactables between Activate and Deactivate.
 */
using Tolvane.Game.Gameplay.Interactable;

namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>Shows the interact button while there is something within reach.</summary>
public sealed class UI_InteractButtonView(SceneObject interactButton) : UIViewBase
{
    private readonly SceneObject _interactButton = interactButton;

    public override void Activate()
    {
        base.Activate();
        LocalPlayerInteractionSystem.Instance.OnClosestInteractablesChanged += UpdateView;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Without this the system would go on calling the view, and keep it referenced, after it
        // was deactivated.
        LocalPlayerInteractionSystem.Instance.OnClosestInteractablesChanged -= UpdateView;
    }

    public override void UpdateView() => _interactButton.Active = LocalPlayerInteractionSystem.Instance.CanInteract();
}
