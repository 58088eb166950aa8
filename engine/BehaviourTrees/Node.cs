using System.Reflection;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>
/// One node of a behaviour tree. The node belongs to a plan that many trees run at once, so whatever it keeps from
/// one tick to the next lives in each tree, in the pieces of state that the node reserves when the plan is made.
/// </summary>
public abstract class Node
{
    private TreePlan? _plan;

    // Most nodes do nothing as a run begins, and a condition begins a run at every tick: they are not called for it.
    private readonly bool _startsRuns;

    protected Node() =>
        _startsRuns = GetType().GetMethod(
            nameof(OnStart), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(BehaviourTree)])!
            .DeclaringType != typeof(Node);

    /// <summary>Whether a selector goes on offering this node a turn while a lower branch runs.</summary>
    internal virtual bool IsGuarded => false;

    /// <remarks>Each tree's waking walks these, so a node hands out the same array every time.</remarks>
    internal virtual Node[] Children => [];

    /// <summary>The node's place in its plan, by which each tree keeps the node's running flag.</summary>
    private int Index { get; set; }

    /// <summary>Whether a run has begun in this tree and has neither ended nor been aborted.</summary>
    public bool IsRunning(BehaviourTree tree) => tree.IsNodeRunning(Index);

    /// <summary>Carries the tree's current run of the node one frame further, or begins a new one.</summary>
    public TaskResult Tick(BehaviourTree tree)
    {
        if (tree.Plan != _plan)
        {
            throw new InvalidOperationException($"{GetType().Name} is not a node of this tree's plan.");
        }

        // The word of flags stays where it is for the tree's life, and no tick below the node changes the node's own
        // flag, so the word is found once.
        ref var word = ref tree.RunningWord(Index);
        var flag = 1UL << Index;
        if ((word & flag) != 0)
        {
            var result = OnTick(tree);
            if (result != TaskResult.Running)
            {
                word &= ~flag;
            }

            return result;
        }

        if (_startsRuns)
        {
            OnStart(tree);
        }

        var first = OnTick(tree);
        if (first == TaskResult.Running)
        {
            word |= flag;
            OnRunning(tree);
        }

        return first;
    }

    /// <summary>Breaks off the tree's current run of the node, if there is one.</summary>
    public void Abort(BehaviourTree tree)
    {
        if (tree.IsNodeRunning(Index))
        {
            tree.SetNodeRunning(Index, false);
            OnAborted(tree);
        }
    }

    /// <summary>Joins the node, and all below it, to a plan; a node met twice keeps its first place.</summary>
    internal void JoinPlan(TreePlan plan)
    {
        if (_plan == plan)
        {
            return;
        }

        if (_plan is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already a node of another plan.");
        }

        _plan = plan;
        Index = plan.AddNode();
        OnPlan(plan);
        foreach (var child in Children)
        {
            child.JoinPlan(plan);
        }
    }

    /// <summary>Wakes the node, and all below it, for one tree.</summary>
    internal void Wake(BehaviourTree tree)
    {
        OnWake(tree);
        foreach (var child in Children)
        {
            child.Wake(tree);
        }
    }

    protected static TaskResult SuccessIf(bool condition) => condition ? TaskResult.Success : TaskResult.Failure;

    /// <summary>Called once, when the plan is made: the place to reserve the state that each tree keeps.</summary>
    protected virtual void OnPlan(TreePlan plan)
    {
    }

    /// <summary>Called once for each tree, when the tree's object wakes.</summary>
    protected virtual void OnWake(BehaviourTree tree)
    {
    }

    /// <summary>Called at the beginning of each run, just before its first tick.</summary>
    protected virtual void OnStart(BehaviourTree tree)
    {
    }

    protected virtual TaskResult OnTick(BehaviourTree tree) => TaskResult.Success;

    /// <summary>Called when the tree leaves the node before its run has ended.</summary>
    protected virtual void OnAborted(BehaviourTree tree)
    {
    }

    /// <summary>Called when a run turns out to last beyond its first tick.</summary>
    private protected virtual void OnRunning(BehaviourTree tree)
    {
    }
}
