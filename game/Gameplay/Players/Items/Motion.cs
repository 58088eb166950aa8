namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>How one piece of a held item moves in an attack: from rest to its attacking pose and back.</summary>
public readonly record struct Motion(
    SceneObject Target, Vector2 StartPosition, float StartRotation, Vector2 AttackPosition, float AttackRotation);
