namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A node that changes when, or with what result, its one child runs.</summary>
internal abstract class Decorator(Node child) : Node
{
    private readonly Node[] _children = [child];

    internal override Node[] Children => _children;

    protected Node Child { get; } = child;

    protected override void OnAborted(BehaviourTree tree) => Child.Abort(tree);
}
