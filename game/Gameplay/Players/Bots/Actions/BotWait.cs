namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Does nothing for a time that is drawn anew at each start.</summary>
public abstract class BotWait : BotBehaviorAction
{
    private double _startTime;
    private float _waitDuration;

    protected abstract float GetWaitDuration();

    protected override void OnStart()
    {
        _startTime = Clock.Now;
        _waitDuration = GetWaitDuration();
    }

    protected override TaskResult OnTick() =>
        _startTime + _waitDuration < Clock.Now ? TaskResult.Success : TaskResult.Running;
}
