namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A shared variable that holds a <typeparamref name="T"/>.</summary>
public class SharedVariable<T>(string name) : SharedVariable(name)
{
    public T? Value { get; set; }
}
