/*
 * Turns the game's kills, found paths and bots into the totals of a MatchRecord. Handlers set up
 * in the constructor queue kills and count paths during a step; AfterFrame then empties the queue,
 * lets the remaining BotLife objects look at their bots, and follows the bots that are new.
 * Describe also reads the living players, so it must be called while the match still exists.
 */
using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Observing;

/// <summary>Follows a match through the game's public state and events.</summary>
/// <remarks>Event handlers run inside the measured frame, so they only take note; the work is done after it.</remarks>
internal sealed class MatchObserver
{
    private readonly PlayersSpawnerController _spawner = PlayersSpawnerController.Instance;
    private readonly Dictionary<PlayerData, BotLife> _lives = [];
    private readonly Queue<(PlayerData Victim, string? Held)> _kills = new(capacity: 64);
    private readonly TextWriter _progress;

    public MatchObserver(TextWriter progress)
    {
        _progress = progress;
        // What the killer holds is read at once, since it may have changed by the time the queue
        // is emptied.
        _spawner.OnPlayerKilled += (victim, killer) => _kills.Enqueue((victim, HeldBy(killer)));
        Scene.Find<NavigationSurface>()?.PathFound += () => Record.PathsFound++;
        FollowNewBots();
    }

    public MatchRecord Record { get; } = new();

    public void AfterFrame()
    {
        var hadKills = _kills.Count > 0;
        while (_kills.TryDequeue(out var kill))
        {
            Record.Kills++;
            if (kill.Held is not null)
            {
                Record.HeldAtKill.Note(kill.Held);
            }

            // A victim without a followed life, such as a local player, makes Remove return false
            // and needs no disposal.
            if (_lives.Remove(kill.Victim, out var ended))
            {
                ended.Dispose();
            }
        }

        foreach (var life in _lives.Values)
        {
            life.AfterFrame();
        }

        // The players are searched for new bots only after a frame with kills, and last, so that a
        // new life starts with its bot's next frame.
        if (hadKills)
        {
            FollowNewBots();
        }
    }

    /// <summary>The part of the report that is about the play itself.</summary>
    public Report Describe() => new()
    {
        LivingPlayers = _spawner.Players.Count(player => player.PlayerHealth.Health > 0),
        Digest = Fingerprint.Of(_spawner.Players).ToString(),
        Kills = Record.Kills,
        PathsFound = Record.PathsFound,
        HeldAtKill = Record.HeldAtKill,
        Crafted = Record.Crafted,
        Built = Record.Built,
        Smelted = Record.Smelted,
        StuckShare = Math.Round((double)Record.StuckWindows / Math.Max(1, Record.Windows), 5),
        LongestStuckS = Record.LongestStuckSeconds,
        LongLives = Record.LongLives,
        LongLivesFinished = Record.LongLivesFinished,
    };

    /// <summary>
    /// Null, for a killer that does not exist, keeps the kill out of HeldAtKill, though Kills still
    /// counts it.
    /// </summary>
    private static string? HeldBy(PlayerData? player) =>
        player.Exists() ? player.PlayerInventory.Inventory.hotbar.equippedSlot?.ItemEntry.Item?.key ?? "fists" : null;

    private void FollowNewBots()
    {
        foreach (var bot in _spawner.Players.OfType<BotData>().Where(bot => !_lives.ContainsKey(bot)))
        {
            _lives[bot] = new BotLife(bot, Record, _progress);
        }
    }
}
