using Tolvane.Engine.Timing;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Aborts its child and fails when the tree's object has stayed on one spot for too long.</summary>
internal sealed class StandstillLimit(float seconds, float spotRadius, Node child) : Decorator(child)
{
    private Vector2 _spot;
    private double _end;

    protected override void OnStart() => (_spot, _end) = (Owner.Position, Clock.Now + seconds);

    protected override TaskResult OnTick()
    {
        if (Clock.Now >= _end)
        {
            if (Vector2.Distance(Owner.Position, _spot) <= spotRadius)
            {
                Child.Abort();
                return TaskResult.Failure;
            }

            OnStart();
        }

        return Child.Tick();
    }
}
