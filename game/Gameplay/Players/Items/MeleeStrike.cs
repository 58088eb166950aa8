namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>A melee weapon's hit circle, what it can hit, and the seconds in a unit of its animation.</summary>
public readonly record struct MeleeStrike(
    float Radius, float ForwardDistance, float SideOffset, LayerMask LayerMask, float Duration);
