namespace Tolvane.Engine.BehaviourTrees;

/// <summary>
/// Tries its children in turn until one does not fail; guarded ones may take over from those below them.
/// </summary>
internal sealed class Selector(Node[] children) : Composite(children)
{
    private NodeState<int> _current;

    protected override void OnPlan(TreePlan plan) => _current = plan.Reserve<int>();

    protected override void OnStart(BehaviourTree tree) => _current.In(tree) = 0;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        ref var current = ref _current.In(tree);

        // The running branch is aborted only once a higher one has really got going. Otherwise a guard that holds
        // over a branch that fails at once would restart everything below it in every frame.
        for (var higher = 0; higher < current; higher++)
        {
            if (Branches[higher].IsGuarded && Branches[higher].Tick(tree) is not TaskResult.Failure and var result)
            {
                Branches[current].Abort(tree);
                current = higher;
                return result;
            }
        }

        for (; current < Branches.Length; current++)
        {
            if (Branches[current].Tick(tree) is not TaskResult.Failure and var result)
            {
                return result;
            }
        }

        return TaskResult.Failure;
    }
}
