/*
 * Hands the craft to the bot's crafting controller and succeeds in the same tick, whatever came of
 * it.
 */
namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Crafts the planned item.</summary>
public sealed class CraftAction : BotBehaviorAction
{
    protected override TaskResult OnTick(BehaviourTree tree)
    {
        Bot(tree).BotCraftingController.CraftCurrentItem();
        return TaskResult.Success;
    }
}
