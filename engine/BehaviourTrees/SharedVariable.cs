namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A named value of a tree, which every task that is bound to it sees.</summary>
public abstract class SharedVariable(string name)
{
    private TreePlan? _plan;

    public string Name { get; } = name;

    internal void JoinPlan(TreePlan plan)
    {
        if (_plan == plan)
        {
            return;
        }

        if (_plan is not null)
        {
            throw new InvalidOperationException($"The variable {Name} is already one of another plan.");
        }

        _plan = plan;
        OnJoined(plan);
    }

    private protected abstract void OnJoined(TreePlan plan);
}
