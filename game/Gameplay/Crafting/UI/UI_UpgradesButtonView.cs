namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Hides the upgrades tab when the catalogue has no upgrades.</summary>
public sealed class UI_UpgradesButtonView(SceneObject target) : UIViewBase
{
    private readonly SceneObject _target = target;

    public override void UpdateView() => _target.Active = CraftingSystem.Instance.UpgradableInventoryItems.Count > 0;
}
