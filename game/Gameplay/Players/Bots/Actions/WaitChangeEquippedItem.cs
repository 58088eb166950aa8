namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>The time that this bot takes to find another item.</summary>
public sealed class WaitChangeEquippedItem : BotWait
{
    protected override float GetWaitDuration(BehaviourTree tree) =>
        Bot(tree).Configuration.changeEquippedItemWaitTime.GetRandom();
}
