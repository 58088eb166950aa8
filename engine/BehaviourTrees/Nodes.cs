namespace Tolvane.Engine.BehaviourTrees;

/// <summary>The general nodes, as words to write a tree with.</summary>
public static class Nodes
{
    /// <inheritdoc cref="Series"/>
    public static Node InOrder(params Node[] steps) => new Series(steps);

    /// <inheritdoc cref="Selector"/>
    public static Node FirstOf(params Node[] branches) => new Selector(branches);

    /// <inheritdoc cref="Race"/>
    public static Node Together(params Node[] branches) => new Race(branches);

    /// <inheritdoc cref="Guard"/>
    public static Node While(Node condition, Node branch) => new Guard(condition, branch);

    /// <summary>Swaps success and failure.</summary>
    public static Node Not(Node node) => new Reword(node, success: TaskResult.Failure, failure: TaskResult.Success);

    /// <summary>Succeeds however the node ends.</summary>
    public static Node Try(Node node) => new Reword(node, success: TaskResult.Success, failure: TaskResult.Success);

    /// <summary>Fails however the node ends.</summary>
    public static Node ThenFail(this Node node) =>
        new Reword(node, success: TaskResult.Failure, failure: TaskResult.Failure);

    /// <summary>Runs the node again and again until it succeeds.</summary>
    public static Node Until(Node node) => new Repeat(node, untilSuccess: true);

    /// <inheritdoc cref="Repeat"/>
    public static Node Forever(Node node) => new Repeat(node);

    /// <inheritdoc cref="Retry"/>
    public static Node Attempts(int count, Node node) => new Retry(count, node);

    /// <inheritdoc cref="TimeLimit"/>
    public static Node AtMost(float seconds, Node node) => new TimeLimit(seconds, node);

    /// <inheritdoc cref="StandstillLimit"/>
    public static Node WhileMoving(float seconds, float distance, Node node) =>
        new StandstillLimit(seconds, distance, node);

    /// <inheritdoc cref="Cooldown"/>
    public static Node ThenNotFor(this Node node, float seconds) => new Cooldown(seconds, node);

    /// <inheritdoc cref="Finally"/>
    public static Node ThenAlways(this Node node, Node cleanUp) => new Finally(node, cleanUp);

    /// <inheritdoc cref="Pause"/>
    public static Node WaitFor(float minSeconds, float maxSeconds) => new Pause(minSeconds, maxSeconds);

    /// <inheritdoc cref="Check"/>
    public static Node Is(Func<BehaviourTree, bool> isSo) => new Check(isSo);
}
