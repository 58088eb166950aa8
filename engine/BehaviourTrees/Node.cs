using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>One node of a behaviour tree. Every tree has node objects of its own, so a node may keep state.</summary>
public abstract class Node
{
    /// <summary>Whether a run has begun and has neither ended nor been aborted.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether a selector goes on offering this node a turn while a lower branch runs.</summary>
    internal virtual bool IsGuarded => false;

    internal virtual IEnumerable<Node> Children => [];

    /// <summary>The object that carries the tree.</summary>
    protected SceneObject Owner => Tree.Object;

    private protected BehaviourTree Tree { get; private set; } = null!;

    /// <summary>Joins the node, and all below it, to a tree.</summary>
    public void Wake(BehaviourTree tree)
    {
        Tree = tree;
        OnWake();
        foreach (var child in Children)
        {
            child.Wake(tree);
        }
    }

    /// <summary>Carries the current run one frame further, or begins a new one.</summary>
    public TaskResult Tick()
    {
        if (IsRunning)
        {
            var result = OnTick();
            IsRunning = result == TaskResult.Running;
            return result;
        }

        OnStart();
        var first = OnTick();
        if (first == TaskResult.Running)
        {
            IsRunning = true;
            OnRunning();
        }

        return first;
    }

    /// <summary>Breaks off the current run, if there is one.</summary>
    public void Abort()
    {
        if (IsRunning)
        {
            IsRunning = false;
            OnAborted();
        }
    }

    protected static TaskResult SuccessIf(bool condition) => condition ? TaskResult.Success : TaskResult.Failure;

    /// <summary>Called once, when the tree's object wakes.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>Called at the beginning of each run, just before its first tick.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual TaskResult OnTick() => TaskResult.Success;

    /// <summary>Called when the tree leaves the node before its run has ended.</summary>
    protected virtual void OnAborted()
    {
    }

    /// <summary>Called when a run turns out to last beyond its first tick.</summary>
    private protected virtual void OnRunning()
    {
    }
}
