namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Gives a child that fails further attempts, up to a number, all within the same tick.</summary>
internal sealed class Retry(int attempts, Node child) : Decorator(child)
{
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        var result = TaskResult.Failure;
        for (var i = 0; i < attempts && result == TaskResult.Failure; i++)
        {
            result = Child.Tick(tree);
        }

        return result;
    }
}
