namespace Tolvane.Local;

/// <summary>The log and the crash reporter in one: all goes to the console, and errors also to a file.</summary>
public sealed class ErrorLog(DataFolder folder, TextWriter console) : ILog, ICrashReporter
{
    public const string FileName = "crashes.log";

    private const int MaxErrorLength = 16_000;
    private const int MaxRememberedErrors = 500;

    private readonly RollingFile _file = new(folder, FileName);
    private readonly Dictionary<string, string> _keys = [];
    private readonly Dictionary<string, long> _occurrences = [];
    private Exception? _justReported;

    public void Info(string message) => console.WriteLine(message);

    public void Error(string message) => Record(message);

    public void Exception(Exception exception)
    {
        // An exception is usually handed to the crash reporter and then to the log, and is still one error.
        if (exception != _justReported)
        {
            Record(exception.ToString());
        }

        _justReported = null;
    }

    public void LogException(Exception exception)
    {
        _justReported = exception;
        Record(exception.ToString());
    }

    public void SetCustomKey(string key, string value) => _keys[key] = value;

    public void SetUserId(string id) => SetCustomKey("user_id", id);

    private void Record(string error)
    {
        error = RollingFile.Shorten(error, MaxErrorLength);
        var count = CountOccurrence(error);

        // An error that keeps coming is shown the 1st, 10th, 100th ... time.
        if (!double.IsInteger(Math.Log10(count)))
        {
            return;
        }

        var heading = count == 1 ? "Error" : $"Error ({count} times so far)";
        console.WriteLine($"{heading}: {error}");
        var keys = string.Concat(_keys.Select(key => $" {key.Key}={RollingFile.Shorten(key.Value, 200)}"));
        _file.Append($"[{DateTime.UtcNow:u}{keys}] {heading}: {error}");
    }

    private long CountOccurrence(string error)
    {
        if (_occurrences.Count > MaxRememberedErrors)
        {
            _occurrences.Clear();
        }

        // Errors that differ only in a position or a frame number are the same error.
        var kind = string.Concat(error.Where(character => !char.IsAsciiDigit(character)));
        return _occurrences[kind] = _occurrences.GetValueOrDefault(kind) + 1;
    }
}
