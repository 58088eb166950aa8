namespace Tolvane.Engine.Services;

/// <summary>Receives named events with text parameters.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);

    void SetUserId(string id);
}
