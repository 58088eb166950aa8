namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>The value that holds the bot configurations.</summary>
public sealed class BotsConfigurationsVariable : Variable<BotsConfigurations>
{
    /// <summary>Draws a configuration by weight.</summary>
    public BotConfigurationData GetConfiguration() => RandomUtility.PickRandom(Value.configurations).data;
}
