namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A leaf that does something, at once or over many frames.</summary>
public abstract class ActionTask : Node
{
    /// <summary>Called in each physics step while the task runs in the tree.</summary>
    protected internal virtual void OnPhysicsStep(BehaviourTree tree)
    {
    }

    private protected sealed override void OnRunning(BehaviourTree tree) => tree.AddRunning(this);
}
