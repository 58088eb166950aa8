namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Uses the held item for as long as the tree lets it.</summary>
public class AttackAction : BotBehaviorAction
{
    public void Attack(BehaviourTree tree) => Bot(tree).Use();

    protected override TaskResult OnTick(BehaviourTree tree)
    {
        Attack(tree);
        return TaskResult.Running;
    }
}
