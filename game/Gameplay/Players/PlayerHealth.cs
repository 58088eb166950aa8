using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>A player's health: shield, helmet, death, regeneration and the attacker's reward.</summary>
public sealed class PlayerHealth(
    PlayersSpawnerController playersSpawnerController, PlayerConfigurationVariable playerConfiguration)
    : ComponentGetter<PlayerData>, IHittable
{
    /// <summary>How far to either side of the facing a shield covers, in degrees.</summary>
    private const float ShieldAngle = 50;

    private readonly PlayersSpawnerController _playersSpawnerController = playersSpawnerController;
    private readonly PlayerConfigurationVariable _playerConfiguration = playerConfiguration;
    // A bot that leases the navigation mesh joins this at every lease and leaves it at every return.
    private readonly Handlers _died = new();
    private int _health;
    private bool _killed;
    // One alarm for all the regeneration of a life, since a player in a fight is hit again and again.
    private Alarm? _regeneration;

    /// <summary>Raised with the attacker, if there is one, for every hit that was not blocked.</summary>
    public event Action<PlayerData?>? OnTakeDamage;

    public event Action? OnHitBlocked;

    public event Action? OnHealthChanged;

    /// <summary>Raised by the lethal hit, before the match hears of the kill.</summary>
    public event Action? OnPlayerDied
    {
        add => _died.Add(value);
        remove => _died.Remove(value);
    }

    public PlayerData PlayerData => _component;

    /// <summary>Where the last hit that got through came from, or none; so that the victim can be shown.</summary>
    public Vector2? LastAttackSource { get; private set; }

    /// <summary>Never above the maximum; the lethal hit may take it below 0.</summary>
    public int Health
    {
        get => _health;
        set
        {
            _health = Math.Min(value, MaxHealth);
            OnHealthChanged.Fire();
        }
    }

    public int MaxHealth => _playerConfiguration.Value.health;

    public bool HasMaxHealth => Health >= MaxHealth;

    public void RegenerateHealth(int amount) => Health += amount;

    public void TakeDamage(int damage, Vector2? attackSourcePos, PlayerData? damager)
    {
        if (_killed || IsBlocked(attackSourcePos, damage))
        {
            return;
        }

        LastAttackSource = attackSourcePos;
        Health -= GetFinalDamage(damage);
        OnTakeDamage.Fire(damager);
        _regeneration?.Stop();
        if (Health <= 0)
        {
            _died.Fire();
            _playersSpawnerController.KillPlayer(PlayerData, damager);
            _killed = true;
        }
        else
        {
            (_regeneration ??= new Alarm(Regenerate)).Set(
                Wait.Seconds(_playerConfiguration.Value.healthRegenerationStartDelay));
        }

        if (damager.Exists())
        {
            damager.PlayerControllerBase.OnObjectHit(this);
            damager.PlayerScore.AddScore(_killed ? PlayerData.PlayerScore.Score / 2 : PlayerScore.PerHit);
        }
    }

    protected override void OnEnabled()
    {
        Health = MaxHealth;
        _killed = false;
    }

    /// <summary>Whether a held shield faces the hit; if so, the shield takes the damage as wear.</summary>
    private bool IsBlocked(Vector2? source, int damage)
    {
        var controller = PlayerData.PlayerControllerBase;
        var held = controller.PlayerItemHolder.CurrentItem;
        if (source is null
            || !held.Item.HasComponent<ShieldItemComponent>()
            || AngleBetween((source.Value - Object.Position).Normalized(), controller.Forward) > ShieldAngle)
        {
            return false;
        }

        OnHitBlocked.Fire();
        held.TrySubtractDurability(damage);
        return true;
    }

    private static float AngleBetween(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f
            ? 0
            : (float)Math.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * Directions.DegreesPerRadian;
    }

    /// <summary>The damage that gets past the helmet, which wears by 1 and still counts if that breaks it.</summary>
    private int GetFinalDamage(int damage)
    {
        if (PlayerData.PlayerControllerBase.PlayerHelmetHolder.CurrentItem?.item is not { } helmet)
        {
            return damage;
        }

        DurabilityItemComponent.TrySubtractDurability(PlayerData.PlayerInventory.Inventory.helmetInventorySlot, 1);
        return (int)MathF.Round((1 - helmet.defence) * damage, MidpointRounding.ToEven);
    }

    /// <summary>Heals one step and sets the next, until the health is full.</summary>
    private void Regenerate()
    {
        if (!HasMaxHealth)
        {
            RegenerateHealth(_playerConfiguration.Value.healthRegenerationAmount);
            _regeneration!.Set(Wait.Seconds(_playerConfiguration.Value.healthRegenerationInterval));
        }
    }
}
