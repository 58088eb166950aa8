using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Content.Effects;

/// <summary>Shows its drawing on the local player's buildings only, so that they stand out from the rest.</summary>
internal sealed class OwnBuildingMarker : ComponentGetter<SpriteView>
{
    protected override void OnWake()
    {
        base.OnWake();
        _component.Enabled = false;
    }

    protected override void OnStart() => _component.Enabled =
        Object.GetInParents<BuildingBehaviour>()!.Owner is { } owner && owner == LocalPlayerData.Instance.PlayerData;
}
