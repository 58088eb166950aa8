namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether the squared distance to the destination is below a threshold.</summary>
public sealed class DestinationReached(SharedVariable<Vector2> destination, float destinationReachedThreshold)
    : BotBehaviorCondition
{
    protected override TaskResult OnTick(BehaviourTree tree) =>
        SuccessIf(Vector2.DistanceSquared(destination.In(tree), BotPosition(tree)) < destinationReachedThreshold);
}
