namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A leaf that answers a question with success or failure, and never keeps running.</summary>
public abstract class ConditionTask : Node;
