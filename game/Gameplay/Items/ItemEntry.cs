namespace Tolvane.Game.Gameplay.Items;

/// <summary>An amount of an item; the default entry is the empty one.</summary>
public readonly record struct ItemEntry(Item? Item, int Amount) : IItemEntry
{
    public ItemEntry WithAddedAmount(int amount) => Amount + amount == 0 ? default : new(Item, Amount + amount);
}
