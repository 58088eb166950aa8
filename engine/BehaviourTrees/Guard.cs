namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Runs its child while a condition, asked at every tick, holds; fails as soon as it does not.</summary>
internal sealed class Guard(Node condition, Node child) : Decorator(child)
{
    internal override bool IsGuarded => true;

    private readonly Node[] _children = [condition, child];

    internal override Node[] Children => _children;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        if (condition.Tick(tree) == TaskResult.Success)
        {
            return Child.Tick(tree);
        }

        condition.Abort(tree);
        Child.Abort(tree);
        return TaskResult.Failure;
    }
}
