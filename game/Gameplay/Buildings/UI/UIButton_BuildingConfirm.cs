/*
 * Asks the preview whether its spot is valid at the moment of the click; if not, the click has no
 * effect and the placement goes on.
 */
namespace Tolvane.Game.Gameplay.Buildings.UI;

/// <summary>Places the preview, if its footprint is free.</summary>
public sealed class UIButton_BuildingConfirm(AudioDataSimple craftingSound) : ButtonElement
{
    private readonly AudioDataSimple _craftingSound = craftingSound;

    public override void OnButtonClick()
    {
        var placement = LocalPlayerBuildingSystem.Instance;
        if (placement.BuildingBehaviour.IsBuildingValid)
        {
            _craftingSound.Play();
            placement.ConfirmBuilding();
        }
    }
}
