namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Runs its child again and again: without end, or until it succeeds.</summary>
internal sealed class Repeat(Node child, bool untilSuccess = false) : Decorator(child)
{
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        // A new run follows in the same frame, so that nothing stutters; but at most one run begins per frame.
        var wasRunning = Child.IsRunning(tree);
        var result = Child.Tick(tree);
        if (wasRunning && result != TaskResult.Running && !IsLast(result))
        {
            result = Child.Tick(tree);
        }

        return IsLast(result) ? TaskResult.Success : TaskResult.Running;
    }

    private bool IsLast(TaskResult result) => untilSuccess && result == TaskResult.Success;
}
