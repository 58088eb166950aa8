using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>An action task of a bot's tree, shared by every bot that runs the tree.</summary>
public abstract class BotBehaviorAction : ActionTask
{
    [Uncalled("A debug operation: draws where the task leads.")]
    public virtual void DrawDebug(BehaviourTree tree)
    {
    }

    /// <summary>The bot that the tree drives.</summary>
    protected static BotBehavior Bot(BehaviourTree tree) => BotBehavior.Of(tree);

    protected static Vector2 BotPosition(BehaviourTree tree) => tree.Object.Position;

    protected static void LookAt(BehaviourTree tree, Vector2 position) =>
        Bot(tree).Rotate((position - BotPosition(tree)).Normalized());

    /// <summary>Writes the point at which to stand beside a map object; fails when that object is gone.</summary>
    protected static TaskResult SetApproach(
        BehaviourTree tree, SharedVariable<Vector2> position, MapObjectBehaviour? target, float distance)
    {
        if (!target.Exists())
        {
            return TaskResult.Failure;
        }

        position.In(tree) = BotUtility.GetDestinationOnTarget(target.ObjectCollider, BotPosition(tree), distance);
        return TaskResult.Success;
    }
}
