/*
 * Each tick makes one call to the bot's smelting controller and reports success without checking
 * any outcome.
 */
namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Fills or empties the bot's furnace.</summary>
public sealed class BotInteractFurnace : BotBehaviorAction
{
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        Bot(tree).BotSmeltingController.InteractWithFurnace();
        return TaskResult.Success;
    }
}
