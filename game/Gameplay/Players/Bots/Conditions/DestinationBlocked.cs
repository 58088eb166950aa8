using Tolvane.Game.Gameplay.Buildings;

namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether something stands on the first stretch of the straight way to the destination.</summary>
/// <param name="destination">Where the way leads.</param>
/// <param name="raycastLayerMask">The layers that can block.</param>
/// <param name="raycastLength">How far ahead to look.</param>
/// <param name="useRaycast">Looks along a thin ray instead of with the width of a player.</param>
/// <param name="checkBuildingOwner">Lets the bot's own buildings not count.</param>
public sealed class DestinationBlocked(
    SharedVariable<Vector2> destination,
    LayerMask raycastLayerMask,
    float raycastLength,
    bool useRaycast = false,
    bool checkBuildingOwner = false) : BotBehaviorCondition
{
    /// <summary>The radius of every player's body, which the players' template takes from here.</summary>
    public const float PLAYER_RADIUS = 0.45f;

    [Uncalled("A debug operation: draws what the task tests.")]
    public override void DrawDebug(BehaviourTree tree)
    {
        var way = destination.In(tree) - BotPosition(tree);
        var end = BotPosition(tree) + (way.Normalized() * MathF.Min(way.Length(), raycastLength));
        DebugDraw.Line(BotPosition(tree), end, Color.Red);
    }

    protected override TaskResult OnTick(BehaviourTree tree) => SuccessIf(
        Cast(tree) is { } hit
        && !(checkBuildingOwner && hit.Object.Get<BuildingBehaviour>()?.Owner == Bot(tree).PlayerData));

    private Collider? Cast(BehaviourTree tree)
    {
        // The circle starts half a radius ahead, and stops with its front on the destination.
        var way = destination.In(tree) - BotPosition(tree);
        var distance = way.Length();
        var length = MathF.Min(distance - (1.5f * PLAYER_RADIUS), raycastLength);
        if (length < 0)
        {
            return null;
        }

        var direction = way / distance;
        var origin = BotPosition(tree) + (direction * (PLAYER_RADIUS / 2));
        return useRaycast
            ? PhysicsQueries.RayCast(origin, direction, length, raycastLayerMask)
            : PhysicsQueries.CircleCast(origin, PLAYER_RADIUS, direction, length, raycastLayerMask);
    }
}
