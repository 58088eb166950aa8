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
        var route = _route.In(tree);
        foreach (var corner in route.Corners.AsSpan(0, route.Count))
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
    protected override void OnStart(BehaviourTree tree) => _route.In(tree).Count = 0;

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        LookAt(tree, DestinationIn(tree));
        if (DestinationReached(tree))
        {
            return TaskResult.Success;
        }

        ref var route = ref _route.In(tree);
        if (route.Count == 0 || ShouldRegeneratePath(tree, route))
        {
            GeneratePath(tree, ref route);
        }

        return route.Count == 0 ? TaskResult.Failure : TaskResult.Running;
    }

    protected override void OnPhysicsStep(BehaviourTree tree)
    {
        ref var route = ref _route.In(tree);
        if (route.CurrentPoint >= route.Count || DestinationReached(tree))
        {
            return;
        }

        if (Vector2.DistanceSquared(BotPosition(tree), route.Corners[route.CurrentPoint]) < pathPointReachedThreshold)
        {
            route.CurrentPoint++;
        }

        if (route.CurrentPoint < route.Count)
        {
            StepTowards(tree, route.Corners[route.CurrentPoint]);
        }
    }

    private bool ShouldRegeneratePath(BehaviourTree tree, in Route route) =>
        Vector2.DistanceSquared(route.PathGenerationPosition, DestinationIn(tree)) > regeneratePathThreshold;

    private void GeneratePath(BehaviourTree tree, ref Route route)
    {
        route.Corners ??= [];
        route.Count = NavMeshController.Instance!.GetPath(DestinationIn(tree), ref route.Corners);
        route.PathGenerationPosition = DestinationIn(tree);
        route.CurrentPoint = 0;
    }

    /// <summary>A bot's path, the destination that it was made for, and the corner being approached.</summary>
    /// <remarks>Each bot keeps its buffer of corners from one path to the next; none are in it while the count is 0.</remarks>
    private struct Route
    {
        public Vector2[] Corners;
        public int Count;
        public Vector2 PathGenerationPosition;
        public int CurrentPoint;
    }
}
