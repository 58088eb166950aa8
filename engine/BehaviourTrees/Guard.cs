namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Runs its child while a condition, asked at every tick, holds; fails as soon as it does not.</summary>
internal sealed class Guard(Node condition, Node child) : Decorator(child)
{
    internal override bool IsGuarded => true;

    internal override IEnumerable<Node> Children => [condition, Child];

    protected override TaskResult OnTick()
    {
        if (condition.Tick() == TaskResult.Success)
        {
            return Child.Tick();
        }

        condition.Abort();
        Child.Abort();
        return TaskResult.Failure;
    }
}
