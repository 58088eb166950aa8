/*
 * Gives walking tasks their step and their arrival test. The wobble is kept per tree, reserved in
 * OnPlan and first timed in OnWake; a subclass calls StepTowards to head for a point and
 * DestinationReached to test for the end. An override of OnPlan must call the base, or the wobble
 * has no slot.
 */
namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Walks to a destination, facing it, with a wobble that keeps the line from looking ruled.</summary>
/// <param name="destination">Where to go.</param>
/// <param name="destinationReachedThreshold">The squared distance below which the bot has arrived.</param>
public abstract class BotMoveAction(SharedVariable<Vector2> destination, float destinationReachedThreshold)
    : BotBehaviorAction
{
    public const float DeviationFrequency = 0.75f;
    public const float DeviationAmount = 0.33f;

    private NodeState<(double NextDeviationTime, Vector2 DeviationDirection)> _wobble;

    protected Vector2 DestinationIn(BehaviourTree tree) => destination.In(tree);

    protected override void OnPlan(TreePlan plan) => _wobble = plan.Reserve<(double, Vector2)>();

    protected override void OnWake(BehaviourTree tree) => ScheduleDeviation(ref _wobble.In(tree));

    protected bool DestinationReached(BehaviourTree tree) =>
        Vector2.DistanceSquared(BotPosition(tree), DestinationIn(tree)) < destinationReachedThreshold;

    protected void StepTowards(BehaviourTree tree, Vector2 point)
    {
        ref var wobble = ref _wobble.In(tree);
        if (Clock.Now >= wobble.NextDeviationTime)
        {
            wobble.DeviationDirection = Rng.InsideUnitCircle.Normalized() * DeviationAmount;
            ScheduleDeviation(ref wobble);
        }

        // The offset is 0.33 long against a heading of 1, so it turns the bot by about 19 degrees
        // at most. The outer Normalized keeps the wobble from changing the length handed to Move.
        Bot(tree).Move(((point - BotPosition(tree)).Normalized() + wobble.DeviationDirection).Normalized());
    }

    private static void ScheduleDeviation(ref (double NextDeviationTime, Vector2 DeviationDirection) wobble) =>
        wobble.NextDeviationTime = Clock.Now + Rng.Range(DeviationFrequency, 2 * DeviationFrequency);
}
