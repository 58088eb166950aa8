namespace Tolvane.Game.Gameplay.Inventories;

/// <summary>Why items were added to an inventory.</summary>
public enum AddItemsType
{
    ResourcesGathered = 0,
}
