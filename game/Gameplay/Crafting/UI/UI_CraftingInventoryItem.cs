using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>The row of an item that is crafted into the inventory.</summary>
public sealed class UI_CraftingInventoryItem : UI_CraftingItem<CraftableInventoryItemComponent>;
