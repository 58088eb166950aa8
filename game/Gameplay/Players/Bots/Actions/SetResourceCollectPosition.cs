namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Writes the point from which to hit the current resource object; fails once it is gone.</summary>
public sealed class SetResourceCollectPosition(
    SharedResourceMapBehavior currentResourceMapBehavior,
    SharedVariable<Vector2> resourceCollectPosition,
    float collectDistance) : BotBehaviorAction
{
    protected override TaskResult OnTick(BehaviourTree tree) =>
        SetApproach(tree, resourceCollectPosition, currentResourceMapBehavior.In(tree), collectDistance);
}
