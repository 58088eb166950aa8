namespace Tolvane.Game.Gameplay.Players.Bots.Perception;

/// <summary>Knows the players in range, makes up the bot's mind about each once, and picks the one to fight.</summary>
public sealed class BotPlayersAwarenessController : ComponentGetter<BotBehavior>
{
    // The players in range, in order of arrival, in an array of its own: it is read in every frame by a bot with
    // somebody in range, and changes only as players come and go. Most bots have nobody in range in most frames:
    // the count, kept here and on the bot, spares them a look into the array.
    private InRange[] _players = new InRange[8];
    private int _playerCount;
    private readonly HashSet<PlayerControllerBase> _dangerousPlayers = new(4);
    private readonly HashSet<PlayerControllerBase> _abandonedPlayers = new(4);
    private PlayersSpawnerController _spawner = null!;

    /// <summary>How many players are in range; the bot keeps the same count, for its tree to ask first.</summary>
    private int PlayerCount
    {
        get => _playerCount;
        set => _component.PlayersInRange = _playerCount = value;
    }

    public PlayerControllerBase? GetEnemy()
    {
        if (_playerCount == 0)
        {
            return null;
        }

        ForgetTheDead();
        while (GetClosestCandidate() is { } candidate)
        {
            if (_dangerousPlayers.Count != 0 && _dangerousPlayers.Contains(candidate))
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
        // A component that never woke has counted nobody.
        if (_playerCount != 0)
        {
            Array.Clear(_players, 0, _playerCount);
            PlayerCount = 0;
        }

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
        for (var i = 0; i < _playerCount; i++)
        {
            var player = _players[i].Player;
            var distance = Vector2.DistanceSquared(Object.Position, player.Object.Position);
            if (distance < closestDistance && (_abandonedPlayers.Count == 0 || !_abandonedPlayers.Contains(player)))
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
            && IndexOf(player) < 0)
        {
            if (_playerCount == _players.Length)
            {
                Array.Resize(ref _players, _playerCount * 2);
            }

            _players[_playerCount] = new InRange(player);
            PlayerCount = _playerCount + 1;
        }
    }

    private void OnExit(Collider other)
    {
        if (other.Object.Get<PlayerControllerBase>() is { } player && IndexOf(player) is >= 0 and var index)
        {
            RemoveAt(index);
        }
    }

    private int IndexOf(PlayerControllerBase player)
    {
        for (var i = 0; i < _playerCount; i++)
        {
            if (_players[i].Player == player)
            {
                return i;
            }
        }

        return -1;
    }

    private void RemoveAt(int index)
    {
        Array.Copy(_players, index + 1, _players, index, _playerCount - index - 1);
        _players[_playerCount - 1] = default;
        PlayerCount = _playerCount - 1;
    }

    /// <summary>Drops the players who have died or gone, keeping the order of the others.</summary>
    /// <remarks>Nobody has died in most frames: the array is only read then, and not written.</remarks>
    private void ForgetTheDead()
    {
        var kept = 0;
        while (kept < _playerCount && _players[kept].IsAlive())
        {
            kept++;
        }

        for (var i = kept + 1; i < _playerCount; i++)
        {
            if (_players[i].IsAlive())
            {
                _players[kept++] = _players[i];
            }
        }

        if (kept < _playerCount)
        {
            Array.Clear(_players, kept, _playerCount - kept);
            PlayerCount = kept;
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

    /// <summary>A player in range, with its health once it has been asked for.</summary>
    /// <remarks>A player keeps its health for good: kept here, it is one object fewer to fetch at each look.</remarks>
    private struct InRange(PlayerControllerBase player)
    {
        private PlayerHealth? _health;

        public PlayerControllerBase Player { get; } = player;

        /// <summary>As a player's presence tells it, in the same order.</summary>
        public bool IsAlive() =>
            Player.Exists()
            && Player.Object.IsActiveInScene
            && (_health ??= Player.PlayerData.PlayerHealth).Health > 0;
    }
}
