namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>An item that can be taken in hand from the hotbar.</summary>
[ItemComponent("equippable_item")]
public class EquippableItemComponent : EquippableItemComponentBase;
