namespace Tolvane.Engine.BehaviourTrees;

/// <summary>Reads something off the tree, or its object, and succeeds when it is so.</summary>
internal sealed class Check(Func<BehaviourTree, bool> isSo) : ConditionTask
{
    protected override TaskResult OnTick(BehaviourTree tree) => SuccessIf(isSo(tree));
}
