namespace Tolvane.Content;

/// <summary>The game's event channels.</summary>
public sealed class Channels
{
    public SimpleEvent SystemsInitialized { get; } = new() { Name = "SystemsInitialized" };

    /// <summary>The local player has killed a bot.</summary>
    public SimpleEvent PlayerKilled { get; } = new() { Name = "PlayerKilled" };

    /// <summary>The local player has died.</summary>
    public SimpleEvent PlayerDied { get; } = new() { Name = "PlayerDied" };

    internal BaseEvent[] All => [SystemsInitialized, PlayerKilled, PlayerDied];
}
