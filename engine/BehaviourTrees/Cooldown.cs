using Tolvane.Engine.Timing;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Fails for a while after its child has come to the end of a run of more than one tick.</summary>
internal sealed class Cooldown(float seconds, Node child) : Decorator(child)
{
    private NodeState<double> _readyAt;

    internal override bool IsGuarded => Child.IsGuarded;

    protected override void OnPlan(TreePlan plan) => _readyAt = plan.Reserve<double>();

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        ref var readyAt = ref _readyAt.In(tree);
        if (Clock.Now < readyAt)
        {
            return TaskResult.Failure;
        }

        var result = Child.Tick(tree);
        if (IsRunning(tree) && result != TaskResult.Running)
        {
            readyAt = Clock.Now + seconds;
        }

        return result;
    }
}
