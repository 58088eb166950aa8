namespace Tolvane.Game.Gameplay.Players;

/// <summary>The pieces of a player's object that its controller drives.</summary>
public sealed record PlayerRig(
    PlayerConfigurationVariable Configuration,
    PlayerItemHolder ItemHolder,
    PlayerHelmetHolder HelmetHolder,
    SceneObject Body,
    RigidBody RigidBody);
