using Tolvane.Engine.Maths;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Does nothing for a time drawn between two bounds, and then succeeds.</summary>
internal sealed class Pause(float minSeconds, float maxSeconds) : Node
{
    private double _end;

    protected override void OnStart() => _end = Clock.Now + Rng.Range(minSeconds, maxSeconds);

    protected override TaskResult OnTick() => Clock.Now < _end ? TaskResult.Running : TaskResult.Success;
}
