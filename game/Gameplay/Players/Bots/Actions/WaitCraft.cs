namespace Tolvane.Game.Gameplay.Players.Bots.Actions;

/// <summary>The time that this bot takes over a craft.</summary>
public sealed class WaitCraft : BotWait
{
    protected override float GetWaitDuration(BehaviourTree tree) =>
        Bot(tree).Configuration.craftingWaitTime.GetRandom();
}
