namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether the planned item can be crafted now.</summary>
public sealed class BotCraftCondition : BotBehaviorCondition
{
    protected override TaskResult OnTick(BehaviourTree tree) => SuccessIf(Bot(tree).BotCraftingController.CanCraft());
}
