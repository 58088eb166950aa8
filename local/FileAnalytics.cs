/*
 * Turns each event into one line of JSON and appends it at once to a rolling file. The user's id
 * is added only to events logged after SetUserId.
 */
namespace Tolvane.Local;

/// <summary>Analytics that go no further than a file, a line of JSON for each event as it happens.</summary>
public sealed class FileAnalytics(DataFolder folder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private const int MaxValueLength = 16_000;

    private readonly RollingFile _file = new(folder, FileName);
    private string? _userId;

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters)
    {
        Dictionary<string, string> values = [];
        foreach (var parameter in parameters)
        {
            // A repeated name overwrites the earlier value, a null becomes an empty text, and a
            // value over 16,000 characters is cut there and gets three dots.
            values[parameter.Name] = RollingFile.Shorten(parameter.Value ?? string.Empty, MaxValueLength);
        }

        Dictionary<string, object> line = new()
        {
            ["time"] = DateTime.UtcNow,
            ["event"] = name,
            ["parameters"] = values,
        };
        if (_userId is not null)
        {
            line["user_id"] = _userId;
        }

        _file.Append(JsonObjectText.Write(line));
    }

    public void SetUserId(string id) => _userId = id;
}
