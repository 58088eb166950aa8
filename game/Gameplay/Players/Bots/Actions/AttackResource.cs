using System.Diagnostics.CodeAnalysis;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Faces the current resource object and hits it; fails once it is gone.</summary>
public sealed class AttackResource(SharedResourceMapBehavior currentResourceMapBehavior) : AttackAction
{
    /// <summary>The condition that picks the object, for whoever reads the tree.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    public AvailableMapResource? availableMapResource { get; init; }

    private NodeState<Facing> _facing;

    protected override void OnPlan(TreePlan plan) => _facing = plan.Reserve<Facing>();

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        if (currentResourceMapBehavior.In(tree).OrNone() is not { } resource)
        {
            return TaskResult.Failure;
        }

        // A bot at its work stands still before a thing that does not move: the way to it, and so the heading, is
        // as before in most frames.
        ref var facing = ref _facing.In(tree);
        var way = resource.Object.Position - BotPosition(tree);
        if (!facing.IsKnown || !IsSame(facing.Way, way))
        {
            var direction = way.Normalized();
            facing = new Facing(way, direction != Vector2.Zero, direction.Heading());
        }

        // The zero vector, as for any turn, leaves the facing as it is.
        if (facing.Turns)
        {
            Bot(tree).Body.Rotation = facing.Heading;
        }

        return base.OnTick(tree);
    }

    // Only the very same bits give the same heading: even the sign of a zero counts.
    private static bool IsSame(Vector2 kept, Vector2 way) =>
        BitConverter.SingleToInt32Bits(kept.X) == BitConverter.SingleToInt32Bits(way.X)
        && BitConverter.SingleToInt32Bits(kept.Y) == BitConverter.SingleToInt32Bits(way.Y);

    /// <summary>The way along which the bot last turned to its object, and the heading that it gave.</summary>
    private readonly record struct Facing(Vector2 Way, bool Turns, float Heading)
    {
        public bool IsKnown { get; } = true;
    }
}
