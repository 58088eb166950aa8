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
    private Vector2[]? _path;
    private Vector2 _pathGenerationPosition;
    private int _currentPoint;

    public override void DrawDebug()
    {
        var from = BotPosition;
        foreach (var corner in _path ?? [])
        {
            DebugDraw.Line(from, corner, Color.Yellow);
            from = corner;
        }
    }

    // The last run's path may be used up, and began where the bot no longer is.
    protected override void OnStart() => _path = null;

    protected override TaskResult OnTick()
    {
        LookAt(Destination);
        if (DestinationReached())
        {
            return TaskResult.Success;
        }

        if (_path is null || ShouldRegeneratePath())
        {
            GeneratePath();
        }

        return _path is null ? TaskResult.Failure : TaskResult.Running;
    }

    protected override void OnPhysicsStep()
    {
        if (_path is null || _currentPoint >= _path.Length || DestinationReached())
        {
            return;
        }

        if (Vector2.DistanceSquared(BotPosition, _path[_currentPoint]) < pathPointReachedThreshold)
        {
            _currentPoint++;
        }

        if (_currentPoint < _path.Length)
        {
            StepTowards(_path[_currentPoint]);
        }
    }

    private bool ShouldRegeneratePath() =>
        Vector2.DistanceSquared(_pathGenerationPosition, Destination) > regeneratePathThreshold;

    private void GeneratePath()
    {
        _path = NavMeshController.Instance!.GetPath(Destination);
        _pathGenerationPosition = Destination;
        _currentPoint = 0;
    }
}
