namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>Sets up the generators of base outlines, which the first bots to spawn already need.</summary>
public sealed class BotBasesSystem : SystemBase<BotBasesSystem>
{
    protected override Task Initialize()
    {
        BotBasesGenerator.Instance.InitializeGenerator();
        return Task.CompletedTask;
    }
}
