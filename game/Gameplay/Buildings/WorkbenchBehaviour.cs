namespace Tolvane.Game.Gameplay.Buildings;

/// <summary>Opens the crafting screen, and unlocks the finer recipes for as long as its owner is near.</summary>
public class WorkbenchBehaviour(UIState craftingState) : InteractableBuilding
{
    private readonly UIState _craftingState = craftingState;

    public override void Interact() => _craftingState.Activate();
}
