/*
 * Reads the names, spawns the players and then picks the one to view, in that order because each
 * step uses the one before.
 */
namespace Tolvane.Game.Gameplay.Players;

/// <summary>Fills the match with its players.</summary>
public sealed class PlayersSystem : SystemBase<PlayersSystem>
{
    protected override Task Initialize()
    {
        NamesGenerator.Instance.ReadNames();
        PlayersSpawnerController.Instance.Initialize();
        PlayerViewController.Instance.CheckPlayer();
        return Task.CompletedTask;
    }
}
