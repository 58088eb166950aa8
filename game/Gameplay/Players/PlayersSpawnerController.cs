/*
 * Holds the list of living players and keeps it filled. Initialize builds the bot pool, then
 * spawns the local player, unless that is switched off, and enough bots to reach NumberOfPlayer.
 * From then on KillPlayer drives the list: a dead bot goes back into the pool and a bot is spawned
 * in its place, while a dead local player is destroyed and leaves a gap until SpawnLocalPlayer is
 * called again. Spawning asks other singletons for names, items and map positions, so those must
 * be able to answer before Initialize runs.
 */
using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Map.Positions;
using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Configuration;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>Who is in the match: spawns the players, and replaces each bot that is killed.</summary>
public sealed class PlayersSpawnerController(
    SimpleEvent onPlayerKilledEvent,
    SimpleEvent onPlayerDiedEvent,
    UIState restartState,
    StringVariable username,
    MapGenerator mapGenerator,
    Template<PlayerData> localPlayerTemplate,
    Template<BotData> botTemplate,
    MapGenerationVariable mapGeneration,
    float localPlayerSafeDistance) : AssetSingleton<PlayersSpawnerController>
{
    /// <summary>The name by which a preset overrides <see cref="_dontSpawnLocalPlayer"/>.</summary>
    public const string DontSpawnLocalPlayerField = nameof(_dontSpawnLocalPlayer);

    /// <summary>The name by which a preset overrides <see cref="_spawnResources"/>.</summary>
    public const string SpawnResourcesField = nameof(_spawnResources);

    private const float LocalPlayerRoom = 1;
    private const int MaxBotPositionDraws = 100;

    private readonly SimpleEvent _onPlayerKilledEvent = onPlayerKilledEvent;
    private readonly SimpleEvent _onPlayerDiedEvent = onPlayerDiedEvent;
    private readonly UIState _restartState = restartState;
    private readonly StringVariable _username = username;
    private readonly MapGenerator _mapGenerator = mapGenerator;
    private readonly Template<PlayerData> _localPlayerTemplate = localPlayerTemplate;
    private readonly Template<BotData> _botTemplate = botTemplate;
    private readonly MapGenerationVariable _mapGeneration = mapGeneration;
    private readonly float _localPlayerSafeDistance = localPlayerSafeDistance;

    [DebugValue]
    private readonly bool _dontSpawnLocalPlayer = false;

    /// <summary>What every new local player is given, by item key.</summary>
    [DebugValue]
    private readonly Dictionary<string, int>? _spawnResources = null;

    private SceneObject? _playersParent;
    private BotsPool _botsPool = null!;

    /// <summary>Raised with the victim and the killer, if there is one.</summary>
    public event Action<PlayerData, PlayerData?>? OnPlayerKilled;

    /// <summary>Every living player, in the order they were spawned.</summary>
    public List<PlayerData> Players { get; private set; } = [];

    /// <summary>How many players the match should hold, the local player included.</summary>
    public int NumberOfPlayer => _mapGeneration.Value.numberOfPlayers;

    public void Initialize()
    {
        Players = new List<PlayerData>(NumberOfPlayer);
        _playersParent = new SceneObject("Players Parent").Spawn();
        _botsPool = new BotsPool();
        _botsPool.SetTemplate(_botTemplate)
            .SetParent(_playersParent)
            .SetAmount(NumberOfPlayer)
            .SetResetElementsWhenInstantiated(true)
            .Initialize();
        // Comes last, since SpawnBot takes from the pool set up above and adds to the new list.
        SpawnPlayers();
    }

    public void SpawnPlayers()
    {
        if (!_dontSpawnLocalPlayer)
        {
            // The local player goes first, so that SpawnBots counts it and the bots can be placed
            // away from it.
            SpawnLocalPlayer();
        }

        SpawnBots();
    }

    public void SpawnLocalPlayer()
    {
        var player = _localPlayerTemplate.Create(GetLocalPlayerPosition());
        var name = _username.Value;
        player.SetName(string.IsNullOrEmpty(name) ? NamesGenerator.Instance.GetPlayerName() : name);
        LocalPlayerData.Instance.SetPlayerData(player);
        Players.Add(player);
        foreach (var (key, amount) in _spawnResources ?? [])
        {
            Give(player, key, amount);
        }
    }

    public void SpawnBots()
    {
        // Counts from the players already there: with NumberOfPlayer 20 and the local player
        // spawned, 19 bots follow, and a full list gets none.
        for (var count = Players.Count; count < NumberOfPlayer; count++)
        {
            SpawnBot(isMapSpawn: true);
        }
    }

    /// <summary>A bot that is spawned with the map gets a head start; a dead bot's replacement gets none.</summary>
    public void SpawnBot(bool isMapSpawn = false)
    {
        var bot = _botsPool.Get();
        bot.BotBehavior.SetRandomRotation();
        bot.SetName(NamesGenerator.Instance.GetRandomName());
        bot.Object.Name = bot.Name;
        var configuration = bot.BotBehavior.BotConfigurationController;
        configuration.Initialize();
        if (isMapSpawn)
        {
            GiveHeadStart(bot, configuration.CurrentConfiguration!);
        }

        bot.Object.Position = GetRandomBotPosition();
        Players.Add(bot);
        // Switched on last, when its name, goods and place are set and it is already in Players.
        bot.Object.Active = true;
    }

    public void KillPlayer(PlayerData playerKilled, PlayerData? killer)
    {
        // Listeners run first, while the victim is still in Players and its object has not been
        // destroyed or pooled.
        OnPlayerKilled.Fire(playerKilled, killer);
        Players.Remove(playerKilled);
        playerKilled.DestroyBuildings();
        // No replacement is spawned in this case: the match stays one player short until
        // SpawnLocalPlayer is called, as UI_RestartButton does.
        if (LocalPlayerData.Instance.Is(playerKilled))
        {
            _onPlayerDiedEvent.Fire();
            _restartState.Activate();
            playerKilled.Object.Destroy();
            return;
        }

        if (LocalPlayerData.Instance.Is(killer))
        {
            _onPlayerKilledEvent.Fire();
        }

        // Anyone but the local player must be a BotData, or the cast throws. The victim is handed
        // back before SpawnBot asks the pool for a bot.
        _botsPool.InsertBot((BotData)playerKilled);
        SpawnBot();
    }

    private static void Give(PlayerData player, string itemKey, int amount) =>
        player.PlayerInventory.Inventory.AddItem(new ItemEntry(ItemsSystem.Instance.GetItem(itemKey), amount));

    /// <summary>
    /// Score is given for what is drawn, whether or not it fits the inventory. With 3 units of one
    /// item and 2 of another, worth is 10 * 3 + 10 * 2 = 50; a multiplier of 0.25 makes 12.5, which
    /// the cast cuts to 12.
    /// </summary>
    private static void GiveHeadStart(PlayerData bot, BotConfigurationData configuration)
    {
        var worth = 0;
        foreach (var (key, interval) in configuration.spawnItems ?? [])
        {
            if (interval.GetRandom() is not 0 and var amount)
            {
                worth += PlayerScore.PerResource * amount;
                Give(bot, key, amount);
            }
        }

        bot.PlayerScore.AddScore((int)(configuration.spawnScoreMultiplier.GetRandom() * worth));
    }

    /// <summary>A free spot, at a safe distance from everyone if there is such a spot.</summary>
    private Vector2 GetLocalPlayerPosition()
    {
        var positions = MapPositionsGenerator.Instance;
        var others = Players.Select(player => (player.Object.Position, _localPlayerSafeDistance));
        var (position, found) = positions.GetRandomPosition(LocalPlayerRoom, others, Players.Count);
        // The second draw leaves the other players out, so its position is taken as it comes and
        // may be close to someone.
        return found ? position : positions.GetRandomPosition(LocalPlayerRoom, null, 0).Position;
    }

    /// <summary>A point at a safe distance from the local player or, failing that, the farthest drawn.</summary>
    private Vector2 GetRandomBotPosition()
    {
        // The first of at most 100 draws; it is used as it is when there is no local player to
        // keep away from.
        var farthest = _mapGenerator.GetRandomPosition(0);
        if (LocalPlayerData.Instance.PlayerData?.Object.Position is not { } local)
        {
            return farthest;
        }

        for (var draws = 1; draws < MaxBotPositionDraws; draws++)
        {
            // Tested before each new draw. With a safe distance of 10 and draws at 4, 7, 5 and 12
            // from the local player, the kept point goes from 4 to 7, stays at 7, then becomes 12
            // and ends the loop. Exactly 10 is not enough.
            if (Vector2.Distance(farthest, local) > _localPlayerSafeDistance)
            {
                break;
            }

            var point = _mapGenerator.GetRandomPosition(0);
            if (Vector2.Distance(point, local) > Vector2.Distance(farthest, local))
            {
                farthest = point;
            }
        }

        return farthest;
    }
}
