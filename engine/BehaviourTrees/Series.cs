namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Runs its children one after another, and fails with the first that fails.</summary>
internal sealed class Series(Node[] children) : Composite(children)
{
    private int _current;

    protected override void OnStart() => _current = 0;

    protected override TaskResult OnTick()
    {
        for (; _current < Branches.Length; _current++)
        {
            if (Branches[_current].Tick() is not TaskResult.Success and var result)
            {
                return result;
            }
        }

        return TaskResult.Success;
    }
}
