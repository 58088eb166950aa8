/*
 * Sets a deadline as a run starts and checks it before each tick of the child.
 */
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Aborts its child and fails when a run has lasted too long.</summary>
internal sealed class TimeLimit(float seconds, Node child) : Decorator(child)
{
    private NodeState<double> _end;

    protected override void OnPlan(TreePlan plan) => _end = plan.Reserve<double>();

    protected override void OnStart(BehaviourTree tree) => _end.In(tree) = Clock.Now + seconds;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        if (Clock.Now < _end.In(tree))
        {
            return Child.Tick(tree);
        }

        // Failure ends only this node's run; without the abort the child would stay flagged as
        // running.
        Child.Abort(tree);
        return TaskResult.Failure;
    }
}
