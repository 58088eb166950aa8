namespace Tolvane.Game.Gameplay.Players.Bots.Conditions;

/// <summary>Whether an item is planned that has to be made at a workbench.</summary>
public sealed class BotRequiresWorkbench : BotBehaviorCondition
{
    protected override TaskResult OnTick(BehaviourTree tree) =>
        SuccessIf(Bot(tree).BotCraftingController.RequiresWorkbench);
}
