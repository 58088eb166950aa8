using Tolvane.Engine.Maths;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Does nothing for a time drawn between two bounds, and then succeeds.</summary>
internal sealed class Pause(float minSeconds, float maxSeconds) : Node
{
    private NodeState<double> _end;

    protected override void OnPlan(TreePlan plan) => _end = plan.Reserve<double>();

    protected override void OnStart(BehaviourTree tree) =>
        _end.In(tree) = Clock.Now + Rng.Range(minSeconds, maxSeconds);

    protected override TaskResult OnTick(BehaviourTree tree) =>
        Clock.Now < _end.In(tree) ? TaskResult.Running : TaskResult.Success;
}
