using System.Diagnostics.CodeAnalysis;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Faces the current resource object and hits it; fails once it is gone.</summary>
public sealed class AttackResource(SharedResourceMapBehavior currentResourceMapBehavior) : AttackAction
{
    /// <summary>The condition that picks the object, for whoever reads the tree.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    public AvailableMapResource? availableMapResource { get; init; }

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        if (currentResourceMapBehavior.In(tree).OrNone() is not { } resource)
        {
            return TaskResult.Failure;
        }

        LookAt(tree, resource.Object.Position);
        return base.OnTick(tree);
    }
}
