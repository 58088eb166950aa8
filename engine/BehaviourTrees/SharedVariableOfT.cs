namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A shared variable that holds a <typeparamref name="T"/>.</summary>
public class SharedVariable<T>(string name) : SharedVariable(name)
{
    private NodeState<T?>? _value;

    /// <summary>The variable's value in one tree, which starts as the type's default.</summary>
    public ref T? In(BehaviourTree tree) =>
        ref (_value ?? throw new InvalidOperationException($"The variable {Name} is not one of a plan's."))
            .In(tree);

    private protected override void OnJoined(TreePlan plan) => _value = plan.Reserve<T?>();
}
