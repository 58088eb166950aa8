namespace Tolvane.Local;

/// <summary>The services of a run, all backed by files in one folder. Nothing is sent anywhere.</summary>
public sealed class LocalServices : IDisposable
{
    public const string RemoteConfigFileName = "remote-config.json";

    private readonly FilePreferences _preferences;

    /// <param name="path">The folder.</param>
    /// <param name="remoteSource">A file or web address; with none, the folder's own file serves, if any.</param>
    /// <param name="version">The application's version.</param>
    /// <param name="links">What opens links.</param>
    /// <param name="console">Where messages are shown.</param>
    public LocalServices(string path, string? remoteSource, string version, ILinkOpener links, TextWriter console)
    {
        var folder = new DataFolder(path, console);
        var log = new ErrorLog(folder, console);
        var ownSource = folder.PathOf(RemoteConfigFileName);
        _preferences = new FilePreferences(folder, log);
        Services = new HostServices
        {
            ApplicationVersion = version,
            Log = log,
            CrashReporter = log,
            Preferences = _preferences,
            Analytics = new FileAnalytics(folder),
            RemoteConfig = new RemoteConfigSource(remoteSource ?? (File.Exists(ownSource) ? ownSource : null), log),
            Links = links,
        };
    }

    public HostServices Services { get; }

    /// <summary>Saves what is still unsaved.</summary>
    public void Dispose() => _preferences.Dispose();
}
