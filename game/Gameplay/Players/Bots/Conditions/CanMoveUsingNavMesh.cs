using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>
/// Whether the bot holds the navigation mesh and it has been built. Asking leases a mesh that is free.
/// </summary>
public sealed class CanMoveUsingNavMesh : BotBehaviorCondition
{
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        var bot = Bot(tree);
        var (navMesh, player) = (NavMeshController.Instance!, bot.PlayerData);

        // A fight among bots is not worth the one mesh.
        if (bot.BotEnemyController.Enemy is BotBehavior)
        {
            if (navMesh.IsHeldBy(player))
            {
                navMesh.Uninitialize();
            }

            return TaskResult.Failure;
        }

        if (!navMesh.IsUsed)
        {
            navMesh.InitializeForPlayer(player);
        }

        return SuccessIf(navMesh.IsHeldBy(player) && navMesh.Generated);
    }
}
