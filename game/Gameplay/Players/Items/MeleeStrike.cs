namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>Where a melee weapon's hit circle lies, what it can hit, and how many seconds a unit of its animation lasts.</summary>
public sealed record MeleeStrike(float Radius, float ForwardDistance, float SideOffset, LayerMask LayerMask, float Duration);
