namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A named value of a tree, which every task that is bound to it sees.</summary>
public abstract class SharedVariable(string name)
{
    public string Name { get; } = name;
}
