/*
 * Succeeds while the bot has a candidate enemy whose time has not run out, and keeps
 * BotEnemyController in step with that choice. OnTick starts a timer of random length when the
 * candidate changes, and abandons the player once it expires. OnHit extends the timer. Because
 * trees share the task, the timer lives in per-tree state reserved by OnPlan.
 */
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>
/// Whether the bot has an enemy worth fighting. Asking chooses the enemy, and gives up on it in time.
/// </summary>
public sealed class AttackEnemyCondition(float abandonEnemyTimeAddOnHit) : BotBehaviorCondition
{
    private NodeState<(double EnemySetTimestamp, float AbandonEnemyTime)> _enemyTime;

    protected override void OnPlan(TreePlan plan) => _enemyTime = plan.Reserve<(double, float)>();

    protected override void OnWake(BehaviourTree tree) => Bot(tree).OnHit += hittable => OnHit(tree, hittable);

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        var bot = Bot(tree);
        // Failing here leaves the enemy and its timer untouched, so if the same candidate returns
        // while still set, the old timer goes on.
        if (bot.PlayersInRange == 0 || bot.BotPlayersAwarenessController.GetEnemy() is not { } candidate)
        {
            return TaskResult.Failure;
        }

        ref var enemyTime = ref _enemyTime.In(tree);
        var enemyController = bot.BotEnemyController;
        if (candidate != enemyController.Enemy)
        {
            enemyController.SetEnemy(candidate);
            enemyTime.EnemySetTimestamp = Clock.Now;
            enemyTime.AbandonEnemyTime = bot.Configuration.enemyAbandonTime.GetRandom();
        }
        else if (Clock.Now > enemyTime.EnemySetTimestamp + enemyTime.AbandonEnemyTime)
        {
            bot.BotPlayersAwarenessController.AbandonPlayer(candidate);
            enemyController.SetEnemy(null);
            return TaskResult.Failure;
        }

        return TaskResult.Success;
    }

    private void OnHit(BehaviourTree tree, IHittable hittable)
    {
        var bot = Bot(tree);
        if (bot.BotEnemyController.Enemy is not null)
        {
            ref var abandonEnemyTime = ref _enemyTime.In(tree).AbandonEnemyTime;
            var longest = bot.Configuration.enemyAbandonTime.max;
            // The time counts from EnemySetTimestamp, not from the hit: 18 seconds plus 5 under a
            // maximum of 20 gives 20 in total.
            abandonEnemyTime = MathF.Min(abandonEnemyTime + abandonEnemyTimeAddOnHit, longest);
        }
    }
}
