/*
 * Compares the object's position with a remembered spot once per window of the given seconds, and
 * between those checks just ticks the child.
 */
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Aborts its child and fails when the tree's object has stayed on one spot for too long.</summary>
internal sealed class StandstillLimit(float seconds, float spotRadius, Node child) : Decorator(child)
{
    private NodeState<(Vector2 Spot, double End)> _watch;

    protected override void OnPlan(TreePlan plan) => _watch = plan.Reserve<(Vector2, double)>();

    protected override void OnStart(BehaviourTree tree) =>
        _watch.In(tree) = (tree.Object.Position, Clock.Now + seconds);

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        if (Clock.Now >= _watch.In(tree).End)
        {
            // Only the ends of a window are compared, so an object that circles back counts as
            // still.
            if (Vector2.Distance(tree.Object.Position, _watch.In(tree).Spot) <= spotRadius)
            {
                Child.Abort(tree);
                return TaskResult.Failure;
            }

            // The object got away, so a new window starts from here while the child's run goes on.
            OnStart(tree);
        }

        return Child.Tick(tree);
    }
}
