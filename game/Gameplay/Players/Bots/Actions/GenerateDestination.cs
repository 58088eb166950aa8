/*
 * Overwrites the shared destination with a random map position and succeeds at once, so a movement
 * task sharing that variable can follow it.
 */
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Picks a random point of the map.</summary>
public sealed class GenerateDestination(SharedVariable<Vector2> destination) : ActionTask
{
    private const float BorderDistance = 1;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        destination.In(tree) = MapGenerator.Instance.GetRandomPosition(BorderDistance);
        return TaskResult.Success;
    }
}
