namespace Tolvane.Game.Gameplay.Items;

/// <summary>The value that holds the item catalogue.</summary>
public sealed class ItemsVariable : Variable<Items>;
