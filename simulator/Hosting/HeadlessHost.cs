namespace Tolvane.Simulator.Hosting;

/// <summary>The services of a run that touches no user files: errors are counted, and nothing is kept.</summary>
internal sealed class HeadlessHost(TextWriter progress) : ILog, IAnalytics, ICrashReporter, ILinkOpener
{
    private const int MostErrorsShown = 20;

    private readonly HashSet<string> _shown = [];

    /// <summary>Raised with an analytics event's name and the value of its first parameter.</summary>
    public event Action<string, string?>? EventLogged;

    public int Errors { get; private set; }

    public HostServices ToServices(SimulationOptions options)
    {
        var source = new RemoteConfigSource(options.RemoteConfig, this);
        return new HostServices
        {
            ApplicationVersion = typeof(HeadlessHost).Assembly.GetName().Version!.ToString(3),
            Log = this,
            Preferences = new MemoryPreferences(),
            Analytics = this,
            CrashReporter = this,
            RemoteConfig = options.Players is { } players ? new ScaledMapConfig(source, players) : source,
            Links = this,
        };
    }

    public void Info(string message)
    {
    }

    public void Error(string message)
    {
        Errors++;
        if (_shown.Count < MostErrorsShown && _shown.Add(message))
        {
            progress.WriteLine($"Error in frame {Clock.Frame}: {message}");
        }
    }

    public void Exception(Exception exception) => Error(exception.ToString());

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) =>
        EventLogged?.Invoke(name, parameters is [var first, ..] ? first.Value : null);

    // Whatever reaches the crash reporter also reaches the log, where it is counted.
    public void LogException(Exception exception)
    {
    }

    public void SetCustomKey(string key, string value)
    {
    }

    public void SetUserId(string id)
    {
    }

    public void Open(Uri link)
    {
    }
}
