/*
 * Offers a named figure as text and tells the subclass, through OnLocalPlayerDataChanged, when to
 * start it afresh. That event is heard only between OnEnabled and OnDisabled. A subclass that
 * overrides these must call the base, or its figure is no longer reset.
 */
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>One figure about the local player's current life, which starts anew at every spawn.</summary>
public abstract class Statistics(string statisticsName, LocalPlayerData localPlayerData) : DataAsset
{
    protected readonly LocalPlayerData _localPlayerData = localPlayerData;

    private readonly string _statisticsName = statisticsName;

    public string StatisticsName => _statisticsName;

    public abstract string GetValue();

    protected override void OnEnabled() => _localPlayerData.OnLocalPlayerDataChanged += OnLocalPlayerDataChanged;

    protected override void OnDisabled() => _localPlayerData.OnLocalPlayerDataChanged -= OnLocalPlayerDataChanged;

    protected abstract void OnLocalPlayerDataChanged();
}
