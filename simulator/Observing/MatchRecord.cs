/*
 * Holds the totals that build up frame by frame until MatchObserver.Describe copies them into the
 * report.
 */
using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Observing;

/// <summary>The running totals of a match, which its observers add to.</summary>
internal sealed class MatchRecord
{
    public Tally HeldAtKill { get; } = [];

    public Tally Crafted { get; } = [];

    public Tally Built { get; } = [];

    public Tally Smelted { get; } = [];

    public int Kills { get; set; }

    public int PathsFound { get; set; }

    /// <summary>
    /// Counts the stuck windows too, as it is the divisor of the report's StuckShare.
    /// </summary>
    public long Windows { get; set; }

    public long StuckWindows { get; set; }

    public int LongestStuckSeconds { get; set; }

    public int LongLives { get; set; }

    public int LongLivesFinished { get; set; }
}
