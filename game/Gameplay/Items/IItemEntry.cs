namespace Tolvane.Game.Gameplay.Items;

/// <summary>An amount of an item.</summary>
public interface IItemEntry
{
    Item? Item { get; }

    int Amount { get; }
}
