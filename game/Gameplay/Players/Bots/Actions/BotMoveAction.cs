namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Walks to a destination, facing it, with a wobble that keeps the line from looking ruled.</summary>
/// <param name="destination">Where to go.</param>
/// <param name="destinationReachedThreshold">The squared distance below which the bot has arrived.</param>
public abstract class BotMoveAction(SharedVariable<Vector2> destination, float destinationReachedThreshold)
    : BotBehaviorAction
{
    public const float DeviationFrequency = 0.75f;
    public const float DeviationAmount = 0.33f;

    private double _nextDeviationTime;
    private Vector2 _deviationDirection;

    protected Vector2 Destination => destination.Value;

    protected override void OnWake()
    {
        base.OnWake();
        ScheduleDeviation();
    }

    protected bool DestinationReached() =>
        Vector2.DistanceSquared(BotPosition, Destination) < destinationReachedThreshold;

    protected void StepTowards(Vector2 point)
    {
        if (Clock.Now >= _nextDeviationTime)
        {
            _deviationDirection = Rng.InsideUnitCircle.Normalized() * DeviationAmount;
            ScheduleDeviation();
        }

        _botBehavior.Move(((point - BotPosition).Normalized() + _deviationDirection).Normalized());
    }

    private void ScheduleDeviation() =>
        _nextDeviationTime = Clock.Now + Rng.Range(DeviationFrequency, 2 * DeviationFrequency);
}
