using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Game.Gameplay.Players.Bots.Perception;

/// <summary>Knows the players in range, makes up the bot's mind about each once, and picks the one to fight.</summary>
public sealed class BotPlayersAwarenessController : ComponentGetter<BotBehavior>
{
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly Predicate<PlayerControllerBase> _isEnemyNullPredicate = player => !player.IsAlive();

    private readonly List<PlayerControllerBase> _players = new(8);

    // Most bots have nobody in range in most frames: the count, kept here, spares them a look into the list.
    private int _playerCount;
    private readonly HashSet<PlayerControllerBase> _dangerousPlayers = new(4);
    private readonly HashSet<PlayerControllerBase> _abandonedPlayers = new(4);
    private PlayersSpawnerController _spawner = null!;

    public PlayerControllerBase? GetEnemy()
    {
        if (_playerCount == 0)
        {
            return null;
        }

        _playerCount -= _players.RemoveAll(_isEnemyNullPredicate);
        while (GetClosestCandidate() is { } candidate)
        {
            if (_dangerousPlayers.Contains(candidate))
            {
                return candidate;
            }

            if (Rng.Value < _component.Configuration.aggressivity)
            {
                _dangerousPlayers.Add(candidate);
                return candidate;
            }

            _abandonedPlayers.Add(candidate);
        }

        return null;
    }

    /// <summary>Ignores the player from now on, until it attacks.</summary>
    public void AbandonPlayer(PlayerControllerBase player)
    {
        _dangerousPlayers.Remove(player);
        _abandonedPlayers.Add(player);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _component.BotTriggerBehavior.OnEnter += OnEnter;
        _component.BotTriggerBehavior.OnExit += OnExit;
        _component.PlayerData.PlayerHealth.OnTakeDamage += OnHit;
        _component.PlayerData.OnOwnedBuildingDamaged += OnHit;
        _spawner = PlayersSpawnerController.Instance;
        _spawner.OnPlayerKilled += Forget;
    }

    protected override void OnDisabled()
    {
        _players.Clear();
        _playerCount = 0;
        _dangerousPlayers.Clear();
        _abandonedPlayers.Clear();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _spawner.OnPlayerKilled -= Forget;
    }

    private PlayerControllerBase? GetClosestCandidate()
    {
        PlayerControllerBase? closest = null;
        var closestDistance = float.MaxValue;
        foreach (var player in _players)
        {
            var distance = Vector2.DistanceSquared(Object.Position, player.Object.Position);
            if (distance < closestDistance && !_abandonedPlayers.Contains(player))
            {
                (closest, closestDistance) = (player, distance);
            }
        }

        return closest;
    }

    private void OnEnter(Collider other)
    {
        if (other.Object.Get<PlayerControllerBase>() is { } player
            && player != _component
            && !_players.Contains(player))
        {
            _players.Add(player);
            _playerCount++;
        }
    }

    private void OnExit(Collider other)
    {
        if (other.Object.Get<PlayerControllerBase>() is { } player && _players.Remove(player))
        {
            _playerCount--;
        }
    }

    private void OnHit(PlayerData? damager)
    {
        // An arrow may land after its archer has died.
        var attacker = damager?.PlayerControllerBase;
        if (!attacker.IsAlive())
        {
            return;
        }

        if (!_dangerousPlayers.Contains(attacker) && Rng.Value < _component.Configuration.aggressiveResponse)
        {
            _dangerousPlayers.Add(attacker);
        }

        _abandonedPlayers.Remove(attacker);
    }

    /// <summary>A bot's object comes back from the pool as somebody else, whom nobody has met.</summary>
    private void Forget(PlayerData killed, PlayerData? killer)
    {
        _dangerousPlayers.Remove(killed.PlayerControllerBase);
        _abandonedPlayers.Remove(killed.PlayerControllerBase);
    }
}
