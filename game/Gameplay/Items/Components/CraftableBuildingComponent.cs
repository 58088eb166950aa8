namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A recipe whose result is placed on the map.</summary>
[ItemComponent("craftable_building")]
public sealed class CraftableBuildingComponent : CraftableItemComponent;
