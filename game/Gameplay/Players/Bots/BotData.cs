namespace Tolvane.Game.Gameplay.Players.Bots;

/// <summary>The record of a player that is a bot.</summary>
public sealed class BotData : PlayerData
{
    public BotBehavior BotBehavior { get; private set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        BotBehavior = Object.Get<BotBehavior>()!;
    }
}
