using Tolvane.Game.Gameplay.Items;

namespace Tolvane.Game.Gameplay.Players.Bots.Configuration;

/// <summary>The value that holds the bot configurations.</summary>
public sealed class BotsConfigurationsVariable : Variable<BotsConfigurations>, INamesItems
{
    public IEnumerable<(string Member, string Key, Type? Component)> NamedItems => Value?.NamedItems ?? [];

    /// <summary>Draws a configuration by weight.</summary>
    public BotConfigurationData GetConfiguration() => RandomUtility.PickRandom(Value.configurations).data;
}
