namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Writes the point at which to stand beside the bot's workbench; fails when it has none.</summary>
public sealed class SetWorkbenchPosition(SharedVariable<Vector2> workbenchPosition, float distanceToWorkbench)
    : BotBehaviorAction
{
    protected override TaskResult OnTick(BehaviourTree tree) =>
        SetApproach(tree, workbenchPosition, Bot(tree).BotCraftingController.GetWorkbench(), distanceToWorkbench);
}
