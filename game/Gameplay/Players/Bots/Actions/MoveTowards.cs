namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Walks straight at the destination.</summary>
public sealed class MoveTowards(SharedVariable<Vector2> destination, float destinationReachedThreshold)
    : BotMoveAction(destination, destinationReachedThreshold)
{
    public override void DrawDebug() => DebugDraw.Line(BotPosition, Destination, Color.Yellow);

    protected override TaskResult OnTick()
    {
        LookAt(Destination);
        return DestinationReached() ? TaskResult.Success : TaskResult.Running;
    }

    protected override void OnPhysicsStep() => StepTowards(Destination);
}
