/*
 * Watches the viewed player's nearby interactables from Activate to Deactivate, but only for a
 * recipe that needs a workbench. UpdateView then shows exactly one of the two objects, depending
 * on whether a WorkbenchBehaviour is among them.
 */
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Shows a row's craft button or, while the workbench it needs is missing, a sign.</summary>
public sealed class UI_CraftingButtonView(SceneObject craftButton, SceneObject requiredWorkbench)
    : ComponentGetter<ComponentGetterInParent, UI_CraftingItemBase>, IUIBehaviourComponent
{
    private readonly SceneObject _craftButton = craftButton;
    private readonly SceneObject _requiredWorkbench = requiredWorkbench;
    private PlayerData? _player;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    public bool WorkbenchNeeded => _component.GetCraftingItem().workbenchNeeded;

    public void Activate()
    {
        // Left null for a recipe without a workbench, so nothing is subscribed and the craft
        // button simply stays shown.
        _player = WorkbenchNeeded ? PlayerViewController.Instance.CurrentPlayer : null;
        _player?.OnNearInteractablesChanged += UpdateView;
        UpdateView();
    }

    public void Deactivate() => _player?.OnNearInteractablesChanged -= UpdateView;

    private void UpdateView()
    {
        // The comparison with true counts a missing player as no workbench, so the sign is shown.
        var isShown = !WorkbenchNeeded || _player?.NearInteractables.Any(near => near is WorkbenchBehaviour) == true;
        _craftButton.Active = isShown;
        _requiredWorkbench.Active = !isShown;
    }
}
