namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Ticks a clean-up task once when its child's run is over, be it ended or aborted.</summary>
internal sealed class Finally(Node child, Node cleanUp) : Decorator(child)
{
    private readonly Node[] _children = [child, cleanUp];

    internal override Node[] Children => _children;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        var result = Child.Tick(tree);
        if (result != TaskResult.Running)
        {
            cleanUp.Tick(tree);
        }

        return result;
    }

    protected override void OnAborted(BehaviourTree tree)
    {
        base.OnAborted(tree);
        cleanUp.Tick(tree);
    }
}
