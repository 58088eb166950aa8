/*
 * Stamps the clock and a subclass's duration at each start, then keeps Running until that time has
 * passed.
 */
namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Does nothing for a time that is drawn anew at each start.</summary>
public abstract class BotWait : BotBehaviorAction
{
    private NodeState<(double StartTime, float WaitDuration)> _wait;

    protected abstract float GetWaitDuration(BehaviourTree tree);

    protected override void OnPlan(TreePlan plan) => _wait = plan.Reserve<(double, float)>();

    protected override void OnStart(BehaviourTree tree) => _wait.In(tree) = (Clock.Now, GetWaitDuration(tree));

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        var (startTime, waitDuration) = _wait.In(tree);
        // The comparison is strict: with a start of 10 and a wait of 2, a tick at exactly 12 is
        // still Running.
        return startTime + waitDuration < Clock.Now ? TaskResult.Success : TaskResult.Running;
    }
}
