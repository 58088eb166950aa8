/*
 * Creates the data assets of a run, joins them through their constructors and starts the first
 * scene. Launch is the way in, as the constructor is private: it builds the wiring, loads the
 * collected assets, applies a preset if one is named, and only then begins the scenes. In the
 * constructor, Add puts each asset on a list and returns it, so that one expression can both
 * register an asset and pass it on. Later assets take earlier ones as arguments, which fixes much
 * of the order of the statements.
 */
using Tolvane.Content.Audio;
using Tolvane.Content.Bots;
using Tolvane.Content.Templates;
using Tolvane.Framework.Analytics;
using Tolvane.Framework.Core.Interfaces;
using Tolvane.Framework.Core.Serializers;
using Tolvane.Framework.Core.Systems;
using Tolvane.Framework.Localization;
using Tolvane.Framework.RemoteConfig;
using Tolvane.Game.Gameplay.AssetsLoader;
using Tolvane.Game.Gameplay.Cameras;
using Tolvane.Game.Gameplay.Crafting;
using Tolvane.Game.Gameplay.Interactable;
using Tolvane.Game.Gameplay.Inventories.Dropped;
using Tolvane.Game.Gameplay.Leaderboard;
using Tolvane.Game.Gameplay.Map.Positions;
using Tolvane.Game.Gameplay.Players.Bots.Bases;
using Tolvane.Game.Gameplay.Players.LocalPlayer;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;
using Tolvane.Game.Gameplay.Players.Sounds;
using Tolvane.Game.Gameplay.Statistics;

namespace Tolvane.Content;

/// <summary>All the data assets of one run, and how they refer to each other. The game starts here.</summary>
public sealed class Wiring
{
    /// <summary>
    /// Whatever is missing from this list is not handed to Assets.Load, even if another asset
    /// refers to it.
    /// </summary>
    private readonly List<DataAsset> _assets = [];

    private Wiring()
    {
        // The properties with initialisers are already set here, since C# runs those before the
        // constructor's body. Spawner, Initializer and Statistics are still null until their own
        // statements below.
        _assets.AddRange([.. Values.All, .. Channels.All, .. States.All, .. Sounds.All]);
        _assets.AddRange([Touch, Desk, Footsteps, Presets.Create()]);

        var localPlayer = Add(new LocalPlayerData());
        var mapObjects = Add(new MapObjectsGenerator(Values.Map, Layers.Solid));
        var map = Add(new MapGenerator(mapObjects, Values.Map, Terrain.Ground, Terrain.Border));
        // The player templates receive this wiring while Spawner is still null. That works because
        // they read assets.Spawner inside their factories; reading it while the template itself is
        // being made would capture null.
        Spawner = Add(new PlayersSpawnerController(
            Channels.PlayerKilled,
            Channels.PlayerDied,
            States.Restart,
            Values.Username,
            map,
            PlayerTemplates.LocalPlayer(this),
            PlayerTemplates.Bot(this),
            Values.Map,
            localPlayerSafeDistance: 24));
        // Created here but added at the end of the game systems, which keeps its place there while
        // the statistics below can also refer to it.
        var leaderboard = new LeaderboardSystem(Spawner);
        // Touch and Desk are on the list already, so they are passed without Add, which would list
        // them twice. The system itself is added in its place among the game systems.
        var input = new InputSystem(new() { [Platform.Mobile] = Touch, [Platform.Pc] = Desk }, LayerMask.None);

        // Each system may rely on those listed before it.
        ISystem[] mainSystems =
        [
            Add(new VariablesSystem(Values.All)),
            Add(new EventsSystem(Channels.All)),
            Add(new AnalyticsSystem()),
            Add(CreateAudioSystem()),
            Add(new RemoteConfigSystem()),
        ];
        ISystem[] gameSystems =
        [
            Add(new AssetsLoaderSystem(Art.Icons, MapObjectTemplates.All(this), HeldItemTemplates.All(Sounds))),
            Add(new ItemsSystem(Values.Items, Values.Map, Values.Bots)),
            Add(new CraftingSystem()),
            Add(input),
            Add(new MapSystem(Values.CameraSize, map)),
            Add(new LocalPlayerBuildingSystem(Channels.PlayerDied, States.Placement, buildingForwardDistance: 4.9f)),
            Add(new LocalPlayerInteractionSystem(input, localPlayer)),
            Add(new BotBasesSystem()),
            Add(new PlayersSystem()),
            Add(leaderboard),
        ];
        // Takes the two groups as separate arrays, so a new system needs a place in one of them;
        // Add alone would load it without giving it to the initializer.
        Initializer = Add(new SystemsInitializer(
            mainSystems, gameSystems, Values.Username, Channels.SystemsInitialized, States.Gameplay));

        Statistics =
        [
            Add(new TimeAliveStatistics("Time alive", localPlayer)),
            Add(new PlayersKilledStatistics("Players defeated", localPlayer, Spawner)),
            Add(new ResourcesGatheredStatistics("Resources gathered", localPlayer)),
            Add(new TopPositionStatistics("Top position", localPlayer, leaderboard)),
        ];

        Add(new UISystem(Initializer, behaviourToActivate: [typeof(HitTester)]));
        // The messages are read and parsed at once, so a missing or malformed file stops the
        // constructor before anything is loaded.
        Add(new LocalizationSystem(
            StrictJson.Read<Dictionary<string, string>>(Files.Data("messages.json"), JsonSettings.Settings)!));
        Add(BotBases.Generator());
        Add(BotBases.PlacerConfig());
        Add(new CameraController());
        Add(new MapPositionsGenerator());
        Add(new PlayerViewController(localPlayer));
        Add(new NamesGenerator(Files.Data("names.txt"), unnamedChance: 0.12f));
        Add(new DroppedItemsHandler(DroppedTemplates.Pickup, DroppedTemplates.Bag(States)));
    }

    public Values Values { get; } = new();

    public Channels Channels { get; } = new();

    public States States { get; } = new();

    public Sounds Sounds { get; } = new();

    /// <summary>The current input controller, which the on-screen controls write into.</summary>
    public MobileInputController Touch { get; } = new();

    public PCInputController Desk { get; } = new();

    /// <summary>
    /// The interval curve's second numbers, 0.75 and 0.3, are the first numbers of the pitch and
    /// volume curves. Whoever changes one range should look at the others.
    /// </summary>
    public FootstepsSoundConfig Footsteps { get; } = new()
    {
        moveThreshold = 0.01f,
        playIntervalDistanceCurve = new Curve((0, 0.75f), (0.3f, 0.3f)),
        pitchCurve = new Curve((0.3f, 1), (0.75f, 0.9f)),
        volumeCurve = new Curve((0.3f, 1), (0.75f, 0.5f)),
    };

    public PlayersSpawnerController Spawner { get; }

    public SystemsInitializer Initializer { get; }

    /// <summary>The figures of the restart screen, in its order.</summary>
    public Statistics[] Statistics { get; }

    /// <summary>Loads the assets into the current run and opens the first scene.</summary>
    /// <param name="preset">One of <see cref="Presets.Names"/>, or none for the ordinary game.</param>
    public static Wiring Launch(string? preset = null)
    {
        var wiring = new Wiring();
        Assets.Load([.. wiring._assets]);
        if (preset is not null)
        {
            // Comes after Assets.Load, which is given this run's RemoteConfigSystem, and before
            // Scene.Begin, so that the preset is chosen before the first scene opens.
            RemoteConfigSystem.Instance.UsePreset(preset);
        }

        Scene.Begin(() => GameScenes.Menu(wiring), () => GameScenes.Match(wiring));
        return wiring;
    }

    private AudioSystem CreateAudioSystem()
    {
        // Adds the mixer itself, so it stands on the list just before the audio system, which the
        // caller adds. The system and the audio sources from the template share this one mixer.
        var mixer = Add(new AudioMixer(AudioSystem.MasterVolume));
        var source = new Template<AudioSource>(() => new SceneObject("Audio source").With(new AudioSource(mixer)));
        return new AudioSystem(mixer, Values.Volume, source, Sounds.VolumeCurve);
    }

    /// <summary>
    /// Returns the same instance with its own type, so calls can be nested in arguments and arrays.
    /// It does not look for duplicates.
    /// </summary>
    private T Add<T>(T asset)
        where T : DataAsset
    {
        _assets.Add(asset);
        return asset;
    }
}
