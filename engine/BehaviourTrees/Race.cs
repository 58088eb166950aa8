namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Runs its children side by side, and ends as the first of them ends.</summary>
internal sealed class Race(Node[] children) : Composite(children)
{
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        foreach (var branch in Branches)
        {
            if (branch.Tick(tree) is not TaskResult.Running and var result)
            {
                AbortBranches(tree);
                return result;
            }
        }

        return TaskResult.Running;
    }
}
