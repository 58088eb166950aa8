namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>A condition task of a bot's tree.</summary>
public abstract class BotBehaviorCondition : ConditionTask
{
    protected BotBehavior _botBehavior = null!;

    protected Vector2 BotPosition => _botBehavior.Object.Position;

    public virtual void DrawDebug()
    {
    }

    protected override void OnWake() => _botBehavior = Owner.Get<BotBehavior>()!;
}
