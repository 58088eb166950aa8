namespace Tolvane.Engine.BehaviourTrees;

/// <summary>
/// Tries its children in turn until one does not fail; guarded ones may take over from those below them.
/// </summary>
internal sealed class Selector(Node[] children) : Composite(children)
{
    private int _current;

    protected override void OnStart() => _current = 0;

    protected override TaskResult OnTick()
    {
        // The running branch is aborted only once a higher one has really got going. Otherwise a guard that holds
        // over a branch that fails at once would restart everything below it in every frame.
        for (var higher = 0; higher < _current; higher++)
        {
            if (Branches[higher].IsGuarded && Branches[higher].Tick() is not TaskResult.Failure and var result)
            {
                Branches[_current].Abort();
                _current = higher;
                return result;
            }
        }

        for (; _current < Branches.Length; _current++)
        {
            if (Branches[_current].Tick() is not TaskResult.Failure and var result)
            {
                return result;
            }
        }

        return TaskResult.Failure;
    }
}
