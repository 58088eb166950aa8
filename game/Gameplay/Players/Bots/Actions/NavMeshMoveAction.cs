using Tolvane.Game.Gameplay.Players.Bots.Services;

namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Follows a path to the destination. The bot must hold the navigation mesh whenever a path is made.</summary>
/// <remarks>All three thresholds are squared distances.</remarks>
public sealed class NavMeshMoveAction(
    SharedVariable<Vector2> destination,
    float destinationReachedThreshold,
    float pathPointReachedThreshold,
    float regeneratePathThreshold) : BotMoveAction(destination, destinationReachedThreshold)
{
    private NodeState<Route> _route;

    [Uncalled("A debug operation: draws where the task leads.")]
    public override void DrawDebug(BehaviourTree tree)
    {
        var from = BotPosition(tree);
        foreach (var corner in _route.In(tree).Path ?? [])
        {
            DebugDraw.Line(from, corner, Color.Yellow);
            from = corner;
        }
    }

    protected override void OnPlan(TreePlan plan)
    {
        base.OnPlan(plan);
        _route = plan.Reserve<Route>();
    }

    // The last run's path may be used up, and began where the bot no longer is.
    protected override void OnStart(BehaviourTree tree) => _route.In(tree).Path = null;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        LookAt(tree, DestinationIn(tree));
        if (DestinationReached(tree))
        {
            return TaskResult.Success;
        }

        ref var route = ref _route.In(tree);
        if (route.Path is null || ShouldRegeneratePath(tree, route))
        {
            GeneratePath(tree, ref route);
        }

        return route.Path is null ? TaskResult.Failure : TaskResult.Running;
    }

    protected override void OnPhysicsStep(BehaviourTree tree)
    {
        ref var route = ref _route.In(tree);
        if (route.Path is not { } path || route.CurrentPoint >= path.Length || DestinationReached(tree))
        {
            return;
        }

        if (Vector2.DistanceSquared(BotPosition(tree), path[route.CurrentPoint]) < pathPointReachedThreshold)
        {
            route.CurrentPoint++;
        }

        if (route.CurrentPoint < path.Length)
        {
            StepTowards(tree, path[route.CurrentPoint]);
        }
    }

    private bool ShouldRegeneratePath(BehaviourTree tree, in Route route) =>
        Vector2.DistanceSquared(route.PathGenerationPosition, DestinationIn(tree)) > regeneratePathThreshold;

    private void GeneratePath(BehaviourTree tree, ref Route route)
    {
        route.Path = NavMeshController.Instance!.GetPath(DestinationIn(tree));
        route.PathGenerationPosition = DestinationIn(tree);
        route.CurrentPoint = 0;
    }

    /// <summary>A bot's path, the destination that it was made for, and the corner being approached.</summary>
    private struct Route
    {
        public Vector2[]? Path;
        public Vector2 PathGenerationPosition;
        public int CurrentPoint;
    }
}
