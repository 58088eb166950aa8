using Tolvane.Game.Gameplay.Items;
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>A held item that attacks and then cools down. It also cools down once when it is taken in hand.</summary>
public abstract class WeaponController : ItemController
{
    private bool _canAttack;
    private TimerHandle _waitHandle;

    /// <summary>Raised as an attack begins.</summary>
    public event Action? OnAttacked;

    public WeaponItemComponent WeaponItem => Item.RequireComponent<WeaponItemComponent>();

    public override void Use()
    {
        if (_canAttack)
        {
            Attack();
            OnAttacked.Fire();
            _waitHandle = Scheduler.Start(WaitForAttack());
        }
    }

    protected override void OnEnabled() => _waitHandle = Scheduler.Start(WaitForAttack());

    protected override void OnDisabled() => _waitHandle.Stop();

    protected virtual IEnumerator<Wait> WaitForAttack()
    {
        _canAttack = false;

        // A new weapon is told its item only after it has been enabled.
        yield return Wait.NextFrame;
        yield return Wait.Seconds(WeaponItem.cooldown);
        _canAttack = true;
        CooldownEnded();
    }

    protected virtual void CooldownEnded()
    {
    }

    protected abstract void Attack();
}
