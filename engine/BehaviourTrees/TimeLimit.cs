using Tolvane.Engine.Timing;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Aborts its child and fails when a run has lasted too long.</summary>
internal sealed class TimeLimit(float seconds, Node child) : Decorator(child)
{
    private double _end;

    protected override void OnStart() => _end = Clock.Now + seconds;

    protected override TaskResult OnTick()
    {
        if (Clock.Now < _end)
        {
            return Child.Tick();
        }

        Child.Abort();
        return TaskResult.Failure;
    }
}
