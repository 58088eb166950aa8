namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>A shield, which blocks hits from the front while it is held.</summary>
[ItemComponent("shield_item")]
public sealed class ShieldItemComponent : EquippableItemComponent;
