namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Writes the point at which to stand beside the bot's furnace; fails when it has none.</summary>
public sealed class SetFurnacePosition(SharedVariable<Vector2> furnacePosition, float distanceToFurnace)
    : BotBehaviorAction
{
    protected override TaskResult OnTick(BehaviourTree tree) =>
        SetApproach(tree, furnacePosition, Bot(tree).BotSmeltingController.GetFurnace(), distanceToFurnace);
}
