namespace Tolvane.Simulator.Observing;

/// <summary>Counts the ten-second windows in which one bot got nowhere and did nothing.</summary>
/// <remarks>A window begins every second: laid end to end, they would miss up to ten seconds at each end.</remarks>
internal sealed class StuckMeter
{
    private const int WindowSeconds = 10;

    private readonly MatchRecord _record;

    /// <summary>Where the bot stood when each open window began; none once it has got away or done something.</summary>
    private readonly Vector2?[] _starts = new Vector2?[WindowSeconds];

    private int _frames;
    private int _stuckSince;
    private int _stuckUntil;

    public StuckMeter(MatchRecord record, Vector2 position) => (_record, _starts[0]) = (record, position);

    /// <summary>The length of the latest stretch of time that stuck windows cover.</summary>
    public int StuckSeconds => _stuckUntil - _stuckSince;

    public void AfterFrame(Vector2 position, bool hasWorked)
    {
        foreach (ref var start in _starts.AsSpan())
        {
            if (hasWorked || (start is { } point && Vector2.DistanceSquared(position, point) >= 1))
            {
                start = null;
            }
        }

        if (++_frames % Clock.FramesPerSecond != 0)
        {
            return;
        }

        var second = _frames / Clock.FramesPerSecond;
        ref var oldest = ref _starts[second % WindowSeconds];
        if (second >= WindowSeconds)
        {
            EndWindow(second, wasStuck: oldest is not null);
        }

        oldest = position;
    }

    private void EndWindow(int second, bool wasStuck)
    {
        _record.Windows++;
        if (!wasStuck)
        {
            return;
        }

        if (second - WindowSeconds > _stuckUntil)
        {
            _stuckSince = second - WindowSeconds;
        }

        _stuckUntil = second;
        _record.StuckWindows++;
        _record.LongestStuckSeconds = Math.Max(_record.LongestStuckSeconds, StuckSeconds);
    }
}
