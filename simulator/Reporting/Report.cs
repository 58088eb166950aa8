using Tolvane.Simulator.Newcoming;

namespace Tolvane.Simulator.Reporting;

/// <summary>What a simulated match showed. The JSON fields are these properties, in snake case.</summary>
internal sealed record Report
{
    public long Frames { get; init; }

    public int Errors { get; init; }

    public int LivingPlayers { get; init; }

    /// <summary>A hash of every player's position, health, score and inventory at the end.</summary>
    public string Digest { get; init; } = string.Empty;

    public int Kills { get; init; }

    public int PathsFound { get; init; }

    public Tally HeldAtKill { get; init; } = [];

    /// <summary>What the bots crafted; like the next two, it leaves out the monkey's doings.</summary>
    public Tally Crafted { get; init; } = [];

    public Tally Built { get; init; } = [];

    public Tally Smelted { get; init; } = [];

    /// <summary>The share of all the bots' ten-second windows in which the bot got nowhere and did nothing.</summary>
    public double StuckShare { get; init; }

    public int LongestStuckS { get; init; }

    /// <summary>Lives that reached twenty minutes.</summary>
    public int LongLives { get; init; }

    /// <summary>Those of them whose crafting plan and base were complete by then.</summary>
    public int LongLivesFinished { get; init; }

    public FrameTimes FrameMs { get; init; }

    /// <summary>The mean step of the physics library alone, with as many circles among as many obstacles.</summary>
    public double BarePhysicsMs { get; init; }

    /// <summary>The measured frames by the garbage collections that stopped them.</summary>
    public Collections Collections { get; init; }

    public long AllocatedBytesPerFrame { get; init; }

    /// <summary>The most memory that the process held.</summary>
    public double ResidentMb { get; init; }

    /// <summary>What the monkey did and saw; none in a match without one.</summary>
    public Tally? Monkey { get; init; }

    /// <summary>How far the newcomer got, and when; none in a match without one.</summary>
    public NewcomerTimes? Newcomer { get; init; }

    public IReadOnlyList<MinuteSample> PerMinute { get; init; } = [];
}
