/*
 * Holds the branches for node types that differ only in how they tick them, and passes an abort on
 * to them.
 */
namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A node that runs several children.</summary>
internal abstract class Composite(Node[] children) : Node
{
    internal sealed override Node[] Children => Branches;

    protected Node[] Branches { get; } = children;

    protected sealed override void OnAborted(BehaviourTree tree) => AbortBranches(tree);

    protected void AbortBranches(BehaviourTree tree)
    {
        // Abort does nothing on a branch that is not running.
        foreach (var branch in Branches)
        {
            branch.Abort(tree);
        }
    }
}
