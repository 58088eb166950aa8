namespace Tolvane.Game.Gameplay.Players;

/// <summary>The value that holds the player configuration.</summary>
public sealed class PlayerConfigurationVariable : Variable<PlayerConfigurationData>;
