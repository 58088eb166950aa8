namespace Tolvane.Engine.BehaviourTrees;

/// <summary>
/// Tries its children in turn until one does not fail; guarded ones may take over from those below them.
/// </summary>
internal sealed class Selector(Node[] children) : Composite(children)
{
    // The places of the guarded branches, found once, for they are looked for at every tick.
    private readonly int[] _guarded = [.. Enumerable.Range(0, children.Length).Where(i => children[i].IsGuarded)];
    private NodeState<int> _current;

    protected override void OnPlan(TreePlan plan) => _current = plan.Reserve<int>();

    protected override void OnStart(BehaviourTree tree) => _current.In(tree) = 0;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        ref var current = ref _current.In(tree);

        // The running branch is aborted only once a higher one has really got going. Otherwise a guard that holds
        // over a branch that fails at once would restart everything below it in every frame.
        foreach (var higher in _guarded)
        {
            if (higher >= current)
            {
                break;
            }

            if (Branches[higher].Tick(tree) is not TaskResult.Failure and var result)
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
