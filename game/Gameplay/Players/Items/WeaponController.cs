using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>A held item that attacks and then cools down. It also cools down once when it is taken in hand.</summary>
[RequiresItemComponent(typeof(WeaponItemComponent))]
public abstract class WeaponController : ItemController
{
    private readonly Alarm _cooldown;
    private bool _canAttack;
    private bool _isWaitingForItem;

    protected WeaponController() => _cooldown = new Alarm(CooldownStep);

    /// <summary>Raised as an attack begins.</summary>
    public event Action? OnAttacked;

    public WeaponItemComponent WeaponItem => Item.RequireComponent<WeaponItemComponent>();

    public override void Use()
    {
        if (_canAttack)
        {
            Attack();
            OnAttacked.Fire();
            WaitForAttack();
        }
    }

    protected override void OnEnabled() => WaitForAttack();

    protected override void OnDisabled() => _cooldown.Stop();

    /// <summary>Starts the cooldown: one frame, then the item's cooldown, then the weapon is ready.</summary>
    protected void WaitForAttack()
    {
        _canAttack = false;

        // A new weapon is told its item only after it has been enabled.
        _isWaitingForItem = true;
        _cooldown.Set(Wait.NextFrame);
    }

    protected virtual void CooldownEnded()
    {
    }

    protected abstract void Attack();

    private void CooldownStep()
    {
        if (_isWaitingForItem)
        {
            _isWaitingForItem = false;
            _cooldown.Set(Wait.Seconds(WeaponItem.cooldown));
            return;
        }

        _canAttack = true;
        CooldownEnded();
    }
}
