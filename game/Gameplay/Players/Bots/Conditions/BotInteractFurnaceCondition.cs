namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether it is time to fill or to empty the furnace.</summary>
public sealed class BotInteractFurnaceCondition : BotBehaviorCondition
{
    protected override TaskResult OnTick(BehaviourTree tree) =>
        SuccessIf(Bot(tree).BotSmeltingController.ShouldInteractWithFurnace());
}
