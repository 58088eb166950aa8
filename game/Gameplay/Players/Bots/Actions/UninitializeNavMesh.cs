using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Gives the navigation mesh back, if this bot holds it.</summary>
public sealed class UninitializeNavMesh : BotBehaviorAction
{
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        if (NavMeshController.Instance!.IsHeldBy(Bot(tree).PlayerData))
        {
            NavMeshController.Instance!.Uninitialize();
        }

        return TaskResult.Success;
    }
}
