using System.Diagnostics.CodeAnalysis;
using Tolvane.Framework.Events;
using Tolvane.Framework.Variables;

namespace Tolvane.Framework.Analytics;

/// <summary>Logs an analytics event, with the JSON texts of some values, each time its channel fires.</summary>
public sealed class AnalyticsEventComponent<TValue>(
    string eventName,
    AnalyticsEventComponent<TValue>.AnalyticsParameter[] parameters,
    bool debug = false) : BaseEventComponentWithListener<TValue>
{
    private readonly string _eventName = eventName;
    private readonly AnalyticsParameter[] _parameters = parameters;
    private readonly bool _debug = debug;

    public AnalyticsEventComponent()
        : this(string.Empty, [])
    {
    }

    protected override void OnInvoked(TValue value)
    {
        var pairs = Array.ConvertAll(
            _parameters, parameter => (Name: parameter.parameterName, Text: parameter.variable.GetStringValue()));
        if (_debug)
        {
            var listed = string.Join(',', pairs.Select(pair => $"{pair.Name}={pair.Text}"));
            Log.Info($"[Analytics] event: {_eventName}; parameters: {listed}");
        }

        AnalyticsSystem.Instance.LogEvent(_eventName, pairs);
    }

    /// <summary>A parameter of the event, and the value that fills it.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    public sealed record AnalyticsParameter(string parameterName, BaseVariable variable);
}
