namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Marks an item that is carried.</summary>
[ItemComponent("inventory_item")]
public class InventoryItemComponent : ItemComponentBase;
