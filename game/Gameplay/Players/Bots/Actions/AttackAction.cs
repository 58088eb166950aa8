namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Uses the held item for as long as the tree lets it.</summary>
public class AttackAction : BotBehaviorAction
{
    public void Attack() => _botBehavior.Use();

    protected override TaskResult OnTick()
    {
        Attack();
        return TaskResult.Running;
    }
}
