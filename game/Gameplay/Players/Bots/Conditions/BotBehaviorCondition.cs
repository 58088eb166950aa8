namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>A condition task of a bot's tree, shared by every bot that runs the tree.</summary>
public abstract class BotBehaviorCondition : ConditionTask
{
    [Uncalled("A debug operation: draws what the task tests.")]
    public virtual void DrawDebug(BehaviourTree tree)
    {
    }

    /// <summary>The bot that the tree drives.</summary>
    protected static BotBehavior Bot(BehaviourTree tree) => BotBehavior.Of(tree);

    protected static Vector2 BotPosition(BehaviourTree tree) => tree.Object.Position;
}
