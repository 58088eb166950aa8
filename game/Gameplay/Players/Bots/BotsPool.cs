namespace Tolvane.Game.Gameplay.Players.Bots;

/// <summary>Keeps the objects of dead bots, inactive, for later lives.</summary>
public sealed class BotsPool : ComponentPool<BotData>
{
    private const float ReleaseDelay = 1;

    public override BotData Get()
    {
        var bot = base.Get();
        bot.PlayerScore.ResetScore();
        return bot;
    }

    /// <summary>Takes the bot off the map at once; it can be handed out again a little later.</summary>
    public void InsertBot(BotData bot)
    {
        bot.Object.Active = false;
        Scheduler.After(ReleaseDelay, () => Release(bot));
    }

    protected override BotData InstantiateElement()
    {
        var bot = base.InstantiateElement();
        bot.Object.Active = false;
        return bot;
    }
}
