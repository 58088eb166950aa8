namespace Tolvane.Engine.BehaviourTrees;

/// <summary>What a node answers to a tick. Running keeps it active for the next tick; the others end its run.</summary>
public enum TaskResult
{
    Failure = 1,
    Success = 2,
    Running = 3,
}
