using Tolvane.Framework.Core.Serializers;
using Tolvane.Framework.RemoteConfig;
using Tolvane.Game.Gameplay.Players.Bots.Configuration;

namespace Tolvane.Content;

/// <summary>The game's observable values: what is configured, what is stored, and what is simply set here.</summary>
public sealed class Values
{
    public ItemsVariable Items { get; } = new()
    {
        Name = "C_items",
        Components = Configured("items", new CatalogueSerializer()),
    };

    public MapGenerationVariable Map { get; } =
        new() { Name = "C_map", Components = Configured<MapGenerationData>("map") };

    public BotsConfigurationsVariable Bots { get; } =
        new() { Name = "C_bots", Components = Configured<BotsConfigurations>("bots") };

    public PlayerConfigurationVariable Player { get; } =
        new() { Name = "C_player", Components = Configured<PlayerConfigurationData>("player") };

    public StringVariable Username { get; } =
        new() { Name = "V_username", Components = Stored<string?>("username", "\"\"") };

    public FloatVariable Volume { get; } = new() { Name = "V_volume", Components = Stored<float>("volume", "0.8") };

    /// <summary>Half the height of the view, in world units.</summary>
    public FloatVariable CameraSize { get; } = new() { Name = "CameraSize", Value = 7 };

    public StringVariable ContactAddress { get; } = new() { Name = "ContactAddress", Value = "tolvane@example.org" };

    public StringVariable PrivacyLink { get; } =
        new() { Name = "PrivacyLink", Value = "https://example.org/tolvane/privacy" };

    internal BaseVariable[] All =>
        [Items, Map, Bots, Player, Username, Volume, CameraSize, ContactAddress, PrivacyLink];

    /// <summary>
    /// A value that starts from its data file, unless the remote configuration has a text under its key.
    /// </summary>
    private static BaseVariableComponent<T>[] Configured<T>(string key, BaseSerializer<T>? serializer = null) =>
    [
        new SerializableVariableComponent<T>(serializer),
        new DefaultValueVariableComponent<T>(Files.Data($"{key}.json")),
        new ConfigurableComponentVariable<T>(key),
    ];

    /// <summary>A value that is kept in the preferences.</summary>
    private static BaseVariableComponent<T>[] Stored<T>(string key, string defaultText) =>
    [
        new SerializableVariableComponent<T>(),
        new DefaultValueVariableComponent<T>(defaultText),
        new StorageVariableComponent<T>(key),
    ];
}
