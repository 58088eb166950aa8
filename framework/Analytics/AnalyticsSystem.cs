/*
 * Passes events to the host's analytics service, and keeps a count of starts and a list of
 * versions in the host's preferences. Initialize tags the user on the first start, logs the
 * session, stores the new count, records the version and starts the play-time reports, in that
 * order. The LogEvent overloads all end in the one that takes an array.
 */
using Tolvane.Framework.Core.Systems;
using Tolvane.Framework.Debug;

namespace Tolvane.Framework.Analytics;

/// <summary>The one door to the analytics service, which also counts the starts and the versions seen.</summary>
public sealed class AnalyticsSystem : SystemBase<AnalyticsSystem>
{
    private const string Sessions = "sessions";
    private const string InstalledVersions = "installed_versions";
    private const double FifteenMinutes = 15 * 60;

    private static HostServices Host => HostServices.Current;

    public void LogEvent(string eventName) => LogEvent(eventName, []);

    public void LogEvent(string eventName, (string parameterName, string parameterValue) parameter) =>
        LogEvent(eventName, [parameter]);

    public void LogEvent(string eventName, (string parameterName, string parameterValue)[] parameters) =>
        Host.Analytics.LogEvent(eventName, parameters);

    /// <summary>The device's advertising id, or none.</summary>
    public string? GetIDFA()
    {
        if (Host.Bridge is not { } bridge)
        {
            return null;
        }

        try
        {
            var activity = bridge.GetStatic("Player", "currentActivity");
            var information = bridge.CallStatic("AdvertisingIdClient", "getAdvertisingIdInfo", activity);
            return (string?)bridge.Call(information, "getId");
        }
        catch (PlatformBridgeException exception) when (exception.Message.Contains("ClassNotFoundException"))
        {
            // After this event control falls through to the null at the end, so a missing class
            // does not stop Initialize.
            LogEvent("error_idfa");
        }
        catch (Exception exception) when (exception is not PlatformBridgeException)
        {
            Logger.LogException(exception);
        }

        return null;
    }

    /// <summary>
    /// Initialize already calls this, and a second call would send both events again.
    /// </summary>
    public void TrackSessionLength() => ReportPlayTime().Forget();

    protected override Task Initialize()
    {
        var sessions = Host.Preferences.GetInt(Sessions);
        // A stored count of 0 marks the first start; on later ones && stops early and the id is
        // not asked for.
        if (sessions == 0 && GetIDFA() is { } id)
        {
            Host.CrashReporter.SetCustomKey("idfa", id);
            Host.CrashReporter.SetUserId(id);
            Host.Analytics.SetUserId(id);
        }

        // Sends the count of earlier starts: the first start sends "0" and stores 1, the next
        // sends "1".
        LogEvent("custom_session_start", (Sessions, sessions.ToString()));
        Host.Preferences.SetInt(Sessions, sessions + 1);
        RecordVersion();
        TrackSessionLength();
        return Task.CompletedTask;
    }

    private static void RecordVersion()
    {
        var versions = Host.Preferences.GetString(InstalledVersions);
        // Whole entries are compared, so with "1.10;" stored, version "1.1" still counts as new
        // and the list becomes "1.10;1.1;".
        if (!versions.Split(';').Contains(Host.ApplicationVersion))
        {
            versions += Host.ApplicationVersion + ";";
            Host.Preferences.SetString(InstalledVersions, versions);
            Host.CrashReporter.SetCustomKey(InstalledVersions, versions);
        }
    }

    private async Task ReportPlayTime()
    {
        await Wait.Seconds(FifteenMinutes);
        LogEvent("session_15_minutes");
        await Wait.Seconds(FifteenMinutes);
        LogEvent("session_30_minutes");
    }
}
