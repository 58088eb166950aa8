namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>Holds the configuration that a bot drew for its current life.</summary>
public sealed class BotConfigurationController(BotsConfigurationsVariable botsConfigurations) : ComplexBehaviour
{
    private readonly BotsConfigurationsVariable _botsConfigurations = botsConfigurations;

    /// <summary>None until the first draw.</summary>
    public BotConfigurationData? CurrentConfiguration { get; private set; }

    public void Initialize() => CurrentConfiguration = _botsConfigurations.GetConfiguration();
}
