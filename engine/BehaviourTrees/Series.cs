/*
 * Ticks its children in order, keeping its place in each tree so that a later tick resumes there.
 */
namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Runs its children one after another, and fails with the first that fails.</summary>
internal sealed class Series(Node[] children) : Composite(children)
{
    private NodeState<int> _current;

    protected override void OnPlan(TreePlan plan) => _current = plan.Reserve<int>();

    protected override void OnStart(BehaviourTree tree) => _current.In(tree) = 0;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        ref var current = ref _current.In(tree);
        // A success moves on to the next child within the same tick; a Running from the second
        // leaves current at 1.
        for (; current < Branches.Length; current++)
        {
            if (Branches[current].Tick(tree) is not TaskResult.Success and var result)
            {
                return result;
            }
        }

        return TaskResult.Success;
    }
}
