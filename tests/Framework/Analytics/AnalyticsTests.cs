/*
 * Checks what the analytics start-up sends and stores, and when play time is reported. Start
 * stands for one launch of the app: it runs the start-up in a TestRun of its own and returns that
 * run's host for inspection. The launches within a test share _preferences, so the session count
 * and the version list carry over from one to the next.
 */
namespace Tolvane.Tests.Framework.Analytics;

public sealed class AnalyticsTests
{
    private readonly MemoryPreferences _preferences = new();

    [Fact]
    public void Starts_are_counted_and_only_the_first_identifies_the_device()
    {
        var bridge = new Bridge(() => "id-7");

        var (first, second) = (Start(bridge), Start(bridge));

        // The event carries the count from before its own start, so two starts send 0 and 1 and
        // leave 2 stored.
        Assert.Equal(["custom_session_start sessions=0"], first.Events);
        Assert.Equal(("id-7", "id-7", "id-7"), (first.CrashKeys["idfa"], first.CrashUserId, first.AnalyticsUserId));
        Assert.Equal(["custom_session_start sessions=1"], second.Events);
        Assert.Null(second.AnalyticsUserId);
        Assert.Empty(second.CrashKeys);
        Assert.Equal(2, _preferences.GetInt("sessions"));
    }

    [Fact]
    public void A_version_is_recorded_although_it_is_part_of_an_earlier_one()
    {
        // The text 1.1 also occurs inside 1.10, so a plain substring search would take it for a
        // known version. The third start finds 1.10 listed and adds nothing.
        Start(version: "1.10");
        var host = Start(version: "1.1");
        Start(version: "1.10");

        Assert.Equal("1.10;1.1;", _preferences.GetString("installed_versions"));
        Assert.Equal("1.10;1.1;", host.CrashKeys["installed_versions"]);
    }

    /// <summary>
    /// A platform failure that names ClassNotFoundException is sent as error_idfa and the start-up
    /// goes on. The platform failure "denied" is reported and ends it before the event and the
    /// count, while a plain exception is reported without ending it.
    /// </summary>
    [Theory]
    [InlineData(true, "a.ClassNotFoundException: b", "error_idfa, custom_session_start sessions=0", 0, 1)]
    [InlineData(true, "denied", "", 1, 0)]
    [InlineData(false, "ClassNotFoundException", "custom_session_start sessions=0", 1, 1)]
    public void Only_an_unexpected_failure_of_the_platform_ends_the_start_up(
        bool onPlatform, string message, string events, int reports, int sessions)
    {
        var failure = onPlatform ? new PlatformBridgeException(message) : new Exception(message);

        var host = Start(new Bridge(() => throw failure));

        Assert.Equal(events, string.Join(", ", host.Events));
        Assert.Equal((reports, sessions), (host.CrashReports.Count, _preferences.GetInt("sessions")));
        Assert.Null(host.AnalyticsUserId);
    }

    [Fact]
    public void Play_time_is_reported_after_fifteen_and_thirty_minutes()
    {
        using var run = new TestRun();
        new AnalyticsSystem().TrackSessionLength();

        run.Until(() => run.Host.Events.Count == 1, seconds: 1000);
        // Only the play time tracking runs here, so no session start is among the events.
        Assert.Equal(900, Clock.Now);
        run.Until(() => run.Host.Events.Count == 2, seconds: 1000);

        Assert.Equal((1800, 0), (Clock.Now, Scheduler.Pending));
        Assert.Equal(["session_15_minutes", "session_30_minutes"], run.Host.Events);
    }

    private FakeHost Start(Bridge? bridge = null, string version = "1.0")
    {
        using var run = new TestRun(new FakeHost { Preferences = _preferences, Bridge = bridge, Version = version });
        new AnalyticsSystem().InitializeBase().Forget();
        if (bridge is not null)
        {
            // Drops the logged errors before the run is disposed of. CrashReports stays as it is,
            // and callers still read it.
            run.Host.Errors.Clear();
        }

        return run.Host;
    }

    /// <summary>
    /// Answers a static call with id, whatever its name, and passes a target through unchanged, so
    /// the id survives a chain of calls.
    /// </summary>
    private sealed class Bridge(Func<string> id) : IPlatformBridge
    {
        public object? GetStatic(string className, string field) => null;

        public object? CallStatic(string className, string method, params object?[] arguments) => id();

        public object? Call(object? target, string method) => target;
    }
}
