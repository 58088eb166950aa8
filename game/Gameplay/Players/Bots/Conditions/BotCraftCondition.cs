namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether the planned item can be crafted now.</summary>
public sealed class BotCraftCondition : BotBehaviorCondition
{
    // The goal's summary on the bot answers for most bots, which lack something, without a look at the goal.
    protected override TaskResult OnTick(BehaviourTree tree) => SuccessIf(
        Bot(tree) is { CraftingGoal: { HasItem: true, Missing: 0 } } bot && bot.BotCraftingController.CanCraft());
}
