namespace Tolvane.Game.Gameplay.Buildings.UI;

/// <summary>Gives the placement up, at no cost.</summary>
public sealed class UIButton_BuildingCancel : ButtonElement
{
    public override void OnButtonClick() => LocalPlayerBuildingSystem.Instance.CancelBuilding();
}
