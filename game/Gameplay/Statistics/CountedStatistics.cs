using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>A figure that is a whole number, and goes back to its start value at every spawn.</summary>
public abstract class CountedStatistics(string statisticsName, LocalPlayerData localPlayerData, int startValue = 0)
    : Statistics(statisticsName, localPlayerData)
{
    protected int _value = startValue;

    private readonly int _startValue = startValue;

    public override string GetValue() => _value.ToString();

    protected sealed override void OnLocalPlayerDataChanged() => ResetValue();

    protected virtual void ResetValue() => _value = _startValue;
}
