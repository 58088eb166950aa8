namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>Deals the statistics out to the containers under it, and reads them whenever its panel opens.</summary>
public sealed class UI_StatisticsLayout(Statistics[] statistics) : UIBehaviourComponent
{
    private readonly Statistics[] _statistics = statistics;
    private UI_StatisticsContainer[] _statsContainers = [];

    public override void Activate()
    {
        base.Activate();
        Array.ForEach(_statsContainers, container => container.UpdateView());
    }

    protected override void OnWake()
    {
        base.OnWake();
        _statsContainers = Object.GetAllInChildren<UI_StatisticsContainer>();
        for (var i = 0; i < _statistics.Length; i++)
        {
            _statsContainers[i].Initialize(_statistics[i]);
        }
    }
}
