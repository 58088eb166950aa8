using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>
/// Whether the bot has an enemy worth fighting. Asking chooses the enemy, and gives up on it in time.
/// </summary>
public sealed class AttackEnemyCondition(float abandonEnemyTimeAddOnHit) : BotBehaviorCondition
{
    private double _enemySetTimestamp;
    private float _abandonEnemyTime;

    protected override void OnWake()
    {
        base.OnWake();
        _botBehavior.OnHit += OnHit;
    }

    protected override TaskResult OnTick()
    {
        if (_botBehavior.BotPlayersAwarenessController.GetEnemy() is not { } candidate)
        {
            return TaskResult.Failure;
        }

        var enemyController = _botBehavior.BotEnemyController;
        if (candidate != enemyController.Enemy)
        {
            enemyController.SetEnemy(candidate);
            _enemySetTimestamp = Clock.Now;
            _abandonEnemyTime = _botBehavior.Configuration.enemyAbandonTime.GetRandom();
        }
        else if (Clock.Now > _enemySetTimestamp + _abandonEnemyTime)
        {
            _botBehavior.BotPlayersAwarenessController.AbandonPlayer(candidate);
            enemyController.SetEnemy(null);
            return TaskResult.Failure;
        }

        return TaskResult.Success;
    }

    private void OnHit(IHittable hittable)
    {
        if (_botBehavior.BotEnemyController.Enemy is not null)
        {
            var longest = _botBehavior.Configuration.enemyAbandonTime.max;
            _abandonEnemyTime = MathF.Min(_abandonEnemyTime + abandonEnemyTimeAddOnHit, longest);
        }
    }
}
