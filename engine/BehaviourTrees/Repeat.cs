namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Runs its child again and again, whatever its results.</summary>
internal sealed class Repeat(Node child) : Decorator(child)
{
    protected override TaskResult OnTick()
    {
        // A new run follows in the same frame, so that nothing stutters; but at most one run begins per frame.
        var wasRunning = Child.IsRunning;
        if (Child.Tick() != TaskResult.Running && wasRunning)
        {
            Child.Tick();
        }

        return TaskResult.Running;
    }
}
