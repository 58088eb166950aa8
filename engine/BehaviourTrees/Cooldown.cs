using Tolvane.Engine.Timing;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Fails for a while after its child has come to the end of a run of more than one tick.</summary>
internal sealed class Cooldown(float seconds, Node child) : Decorator(child)
{
    private double _readyAt;

    internal override bool IsGuarded => Child.IsGuarded;

    protected override TaskResult OnTick()
    {
        if (Clock.Now < _readyAt)
        {
            return TaskResult.Failure;
        }

        var result = Child.Tick();
        if (IsRunning && result != TaskResult.Running)
        {
            _readyAt = Clock.Now + seconds;
        }

        return result;
    }
}
