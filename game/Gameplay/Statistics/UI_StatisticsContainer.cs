/*
 * Writes one statistic's name and value into two labels, but only when UpdateView is called;
 * Initialize merely stores the statistic, and without one both texts come out empty.
 */
namespace Tolvane.Game.Gameplay.Statistics;

/// <summary>Shows the name and the value of one statistic.</summary>
public sealed class UI_StatisticsContainer(Label nameText, Label valueText) : ComplexBehaviour
{
    private readonly Label _nameText = nameText;
    private readonly Label _valueText = valueText;
    private Statistics? _statistics;

    public void Initialize(Statistics statistics) => _statistics = statistics;

    public void UpdateView()
    {
        _nameText.Text = _statistics?.StatisticsName ?? string.Empty;
        _valueText.Text = _statistics?.GetValue() ?? string.Empty;
    }
}
