namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>Crafts the planned item.</summary>
public sealed class CraftAction : BotBehaviorAction
{
    protected override TaskResult OnTick()
    {
        _botBehavior.BotCraftingController.CraftCurrentItem();
        return TaskResult.Success;
    }
}
