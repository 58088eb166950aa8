namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Gives other results for its child's success and failure.</summary>
internal sealed class Reword(Node child, TaskResult success, TaskResult failure) : Decorator(child)
{
    protected override TaskResult OnTick(BehaviourTree tree) => Child.Tick(tree) switch
    {
        TaskResult.Success => success,
        TaskResult.Failure => failure,
        _ => TaskResult.Running,
    };
}
