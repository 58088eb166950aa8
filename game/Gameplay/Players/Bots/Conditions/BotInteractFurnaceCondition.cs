namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether it is time to fill or to empty the furnace.</summary>
public sealed class BotInteractFurnaceCondition : BotBehaviorCondition
{
    // A furnace is filled or emptied only for a planned load, which most bots have not got.
    protected override TaskResult OnTick(BehaviourTree tree) => SuccessIf(
        Bot(tree) is { SmeltingGoal.HasItem: true } bot && bot.BotSmeltingController.ShouldInteractWithFurnace());
}
