namespace Tolvane.Engine.Services;

/// <summary>Everything outside the game that it talks to, as the host provides it.</summary>
public sealed class HostServices
{
    /// <summary>The services of this run.</summary>
    public static HostServices Current { get; internal set; } = null!;

    public required string ApplicationVersion { get; init; }

    public required ILog Log { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required ILinkOpener Links { get; init; }

    /// <summary>None on a platform that has no classes of its own to call, such as a desktop.</summary>
    public IPlatformBridge? Bridge { get; init; }

    /// <summary>How much analytics, crash reporting and remote configuration say about their own work.</summary>
    public ServiceLogLevel CloudLogLevel { get; set; }
}
