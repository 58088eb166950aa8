using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Buildings.Cannon;

/// <summary>Something within a cannon's range, and whether it is a building or a player.</summary>
public struct CannonDefenseAreaElement : ITriggerAreaElement
{
    public BuildingBehaviour? buildingBehaviour;
    public PlayerData? playerData;

    private Collider _collider;

    public readonly Collider Collider2D => _collider;

    public void GetComponents(Collider col)
    {
        _collider = col;
        buildingBehaviour = col.Object.Get<BuildingBehaviour>();
        playerData = col.Object.Get<PlayerData>();
    }
}
