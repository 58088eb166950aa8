using Newtonsoft.Json;
using Tolvane.Content;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;
using Tolvane.Game.MainMenu;

namespace Tolvane.Tests.Support;

/// <summary>The shipped game, started without a window and taken as far as the match.</summary>
public sealed class Match : TestRun
{
    /// <summary>Bots that have nothing to do and never fight.</summary>
    public const string IdleBots =
        """{"configurations":[{"weight":1,"data":{"crafting_items":[],"base_data":{},"spawn_items":{}}}]}""";

    public Match(FakeHost? host = null, string? preset = null, int seed = 1)
        : base(host, seed)
    {
        Assets = OpenMenu(preset);
        Scene.Load(UI_PlayButton.MatchScene);
        Until(() => Assets.Initializer.GameplaySystemsInitialized);
        Step();
    }

    public Wiring Assets { get; }

    public PlayerData LocalPlayer => LocalPlayerData.Instance.PlayerData!;

    public List<PlayerData> Players => Assets.Spawner.Players;

    /// <summary>A bare map with the local player alone at its centre, facing up.</summary>
    public static Match Empty(string? preset = null, FakeHost? host = null)
    {
        host ??= new FakeHost();
        host.Remote.TryAdd("map", MapSettings(size: 80, players: 1));
        host.Remote.TryAdd("bots", IdleBots);
        var match = new Match(host, preset);
        match.Players[0].Object.Position = Vector2.Zero;
        return match;
    }

    public static string MapSettings(int size, int players, object? objects = null) =>
        JsonConvert.SerializeObject(
            new { width = size, height = size, number_of_players = players, map_objects = objects ?? new { } });

    public static Item Item(string key) => ItemsSystem.Instance.GetItem(key);

    /// <summary>Adds a bot without a mind of its own, which stays where it is put.</summary>
    public PlayerData AddDummy(Vector2 position)
    {
        Assets.Spawner.SpawnBot();
        var bot = Players[^1];
        bot.Object.Get<Tolvane.Engine.BehaviourTrees.BehaviourTree>()?.Enabled = false;
        bot.Object.Position = position;
        Step();
        return bot;
    }

    /// <summary>Puts a map object or a finished building on the map.</summary>
    public HittableMapObjectBehaviour Place(string key, Vector2 position, PlayerData? owner = null)
    {
        var mapObject = Item(key).RequireComponent<MapObjectComponent>();
        var placed = (HittableMapObjectBehaviour)mapObject.CreateMapObject(position);
        if (placed is BuildingBehaviour building)
        {
            building.SetBuilding(false);
            building.SetOwner(owner);
        }

        return placed;
    }
}
