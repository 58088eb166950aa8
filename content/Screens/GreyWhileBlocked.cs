namespace Tolvane.Content.Screens;

/// <summary>Greys its button out while the building being placed does not fit where it is.</summary>
internal sealed class GreyWhileBlocked : ComponentGetter<Button>, IAfterFrameListener
{
    public void AfterFrame() => _component.Interactable =
        LocalPlayerBuildingSystem.Instance is not { IsBuilding: true, BuildingBehaviour.IsBuildingValid: false };
}
