namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Ticks a clean-up task once when its child's run is over, be it ended or aborted.</summary>
internal sealed class Finally(Node child, Node cleanUp) : Decorator(child)
{
    internal override IEnumerable<Node> Children => [Child, cleanUp];

    protected override TaskResult OnTick()
    {
        var result = Child.Tick();
        if (result != TaskResult.Running)
        {
            cleanUp.Tick();
        }

        return result;
    }

    protected override void OnAborted()
    {
        base.OnAborted();
        cleanUp.Tick();
    }
}
