/*
 * Splits a straight walk between two callbacks: OnTick turns the bot and decides when it has
 * arrived, OnPhysicsStep moves it.
 */
namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Walks straight at the destination.</summary>
public sealed class MoveTowards(SharedVariable<Vector2> destination, float destinationReachedThreshold)
    : BotMoveAction(destination, destinationReachedThreshold)
{
    [Uncalled("A debug operation: draws where the task leads.")]
    public override void DrawDebug(BehaviourTree tree) =>
        DebugDraw.Line(BotPosition(tree), DestinationIn(tree), Color.Yellow);

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        LookAt(tree, DestinationIn(tree));
        return DestinationReached(tree) ? TaskResult.Success : TaskResult.Running;
    }

    /// <summary>
    /// Arrival is not tested here, so the bot keeps stepping until a tick returns Success.
    /// </summary>
    protected override void OnPhysicsStep(BehaviourTree tree) => StepTowards(tree, DestinationIn(tree));
}
