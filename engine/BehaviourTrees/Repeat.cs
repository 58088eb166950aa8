namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Runs its child again and again: without end, or until it succeeds.</summary>
internal sealed class Repeat(Node child, bool untilSuccess = false) : Decorator(child)
{
    protected override TaskResult OnTick()
    {
        // A new run follows in the same frame, so that nothing stutters; but at most one run begins per frame.
        var wasRunning = Child.IsRunning;
        var result = Child.Tick();
        if (wasRunning && result != TaskResult.Running && !IsLast(result))
        {
            result = Child.Tick();
        }

        return IsLast(result) ? TaskResult.Success : TaskResult.Running;
    }

    private bool IsLast(TaskResult result) => untilSuccess && result == TaskResult.Success;
}
