/*
 * Plays the log, analytics, crash reporter, remote configuration and link opener in one object for
 * tests that need no real services. ToServices hands the same instance to each of those roles, so
 * what the game reports ends up in the public lists and properties, where a test reads it. In the
 * other direction, a test fills Remote, Fetch and LastFetch to decide what the game receives.
 */
namespace Tolvane.Tests.Support;

/// <summary>Stands in for every service, and remembers what it was told.</summary>
public sealed class FakeHost : ILog, IAnalytics, ICrashReporter, IRemoteConfig, ILinkOpener
{
    public string Version { get; init; } = "1.0";

    public MemoryPreferences Preferences { get; init; } = new();

    public IPlatformBridge? Bridge { get; init; }

    /// <summary>The remote texts by key.</summary>
    public Dictionary<string, string> Remote { get; } = [];

    /// <summary>What a fetch does; it succeeds at once unless a test says otherwise.</summary>
    public Func<Task> Fetch { get; set; } = () => Task.CompletedTask;

    /// <summary>
    /// Fetching does not update this: a test that makes Fetch fail has to set the matching result
    /// itself.
    /// </summary>
    public FetchInfo? LastFetch { get; set; } = new(FetchStatus.Success);

    public List<string> Infos { get; } = [];

    /// <summary>Logged errors and exceptions alike.</summary>
    public List<Exception> Errors { get; } = [];

    /// <summary>
    /// Holds what goes straight to the crash reporter; exceptions given to the log land in Errors
    /// instead.
    /// </summary>
    public List<Exception> CrashReports { get; } = [];

    public Dictionary<string, string> CrashKeys { get; } = [];

    public string? AnalyticsUserId { get; private set; }

    public string? CrashUserId { get; private set; }

    /// <summary>The analytics events, each written as "name key=value key=value".</summary>
    public List<string> Events { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>
    /// Each call returns a new set of services, but they share this host and its preferences, so
    /// records carry over between runs on the same host.
    /// </summary>
    public HostServices ToServices() => new()
    {
        ApplicationVersion = Version,
        Log = this,
        Preferences = Preferences,
        Analytics = this,
        CrashReporter = this,
        RemoteConfig = this,
        Links = this,
        Bridge = Bridge,
    };

    void ILog.Info(string message) => Infos.Add(message);

    /// <summary>
    /// Wrapped in an exception so that messages and exceptions share one list and a test can read
    /// Message on both.
    /// </summary>
    void ILog.Error(string message) => Errors.Add(new Exception(message));

    void ILog.Exception(Exception exception) => Errors.Add(exception);

    /// <summary>
    /// Parameters keep their order and are not escaped: "craft" with item "axe" and count "2"
    /// becomes "craft item=axe count=2".
    /// </summary>
    void IAnalytics.LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) =>
        Events.Add(name + string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}")));

    void IAnalytics.SetUserId(string id) => AnalyticsUserId = id;

    void ICrashReporter.LogException(Exception exception) => CrashReports.Add(exception);

    void ICrashReporter.SetCustomKey(string key, string value) => CrashKeys[key] = value;

    void ICrashReporter.SetUserId(string id) => CrashUserId = id;

    /// <summary>
    /// The cache age is ignored, so each call runs the delegate again.
    /// </summary>
    Task IRemoteConfig.FetchAsync(TimeSpan cacheAge) => Fetch();

    /// <summary>
    /// Reports success on each call, and activation is not needed for visibility: texts in Remote
    /// can be read as soon as they are added.
    /// </summary>
    Task<bool> IRemoteConfig.ActivateAsync() => Task.FromResult(true);

    IReadOnlyCollection<string> IRemoteConfig.Keys => Remote.Keys;

    /// <summary>
    /// A missing key gives an empty string and does not throw.
    /// </summary>
    string IRemoteConfig.GetString(string key) => Remote.GetValueOrDefault(key, string.Empty);

    void ILinkOpener.Open(Uri link) => OpenedLinks.Add(link.OriginalString);
}
