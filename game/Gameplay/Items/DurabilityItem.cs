namespace Tolvane.Game.Gameplay.Items;

/// <summary>The durability that the item in one slot has left.</summary>
public sealed class DurabilityItem : ItemDataEntry
{
    public int currentDurability;
}
