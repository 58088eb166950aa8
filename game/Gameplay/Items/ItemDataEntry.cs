namespace Tolvane.Game.Gameplay.Items;

/// <summary>What one component of an item keeps per slot.</summary>
public abstract class ItemDataEntry;
