/*
 * Runs the local services against a real temporary folder and a captured console, then checks the
 * files and lines they leave. Start builds the services over that folder, so starting twice in one
 * test imitates two sessions of the program. The caller disposes what Start returns, and some
 * checks deliberately wait for that, since disposal saves the preferences. xUnit creates a new
 * instance of the class for each test case, so folder and console are not shared between cases.
 */
using Newtonsoft.Json.Linq;
using Tolvane.Local;

namespace Tolvane.Tests.Local;

public sealed class LocalServicesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _console = new();

    /// <summary>
    /// Splits afresh at each read, so it shows what has been written so far. Where lines end in a
    /// carriage return and a line feed, the carriage return stays on the line.
    /// </summary>
    private string[] ConsoleLines => _console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Preferences_are_saved_at_exit_and_keep_their_kinds()
    {
        // The block has to end before the second start, because leaving it is what saves the
        // values.
        using (var first = Start())
        {
            first.Services.Preferences.SetString("name", "\"Žofia\" 漢😀\n");
            first.Services.Preferences.SetString("date", "2020-01-01T00:00:00Z");
            // Half of a surrogate pair has no UTF-8 form, so the test asks only that the text
            // before it survives.
            first.Services.Preferences.SetString("cut", "a\ud800");
            first.Services.Preferences.SetInt("sessions", 7);
        }

        using var second = Start();
        var preferences = second.Services.Preferences;
        Assert.Equal("\"Žofia\" 漢😀\n", preferences.GetString("name"));
        Assert.Equal("2020-01-01T00:00:00Z", preferences.GetString("date"));
        Assert.StartsWith("a", preferences.GetString("cut"));
        // A number read as text gives an empty string and is not converted.
        Assert.Equal((7, ""), (preferences.GetInt("sessions"), preferences.GetString("sessions")));
        Assert.Equal(["preferences.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void Preferences_that_keep_changing_are_still_saved_again_and_again_and_always_whole()
    {
        using var local = Start();
        HashSet<int> saved = [];
        var changes = 0;
        // Each poll changes the value again, so a save that waited for a quiet moment would never
        // come. The set gains a number only when the file holds a new one: reading 1, 1 and then
        // 40 ends the wait at 40. A half-written file would make the parser throw and fail the
        // test.
        Eventually.True(
            () =>
            {
                local.Services.Preferences.SetInt("changes", ++changes);
                return File.Exists(_folder.PathOf("preferences.json"))
                    && saved.Add((int)JObject.Parse(_folder.Read("preferences.json"))["changes"]!)
                    && saved.Count == 2;
            },
            "two saves");
    }

    [Theory]
    [MemberData(nameof(BadJson.Kinds), MemberType = typeof(BadJson))]
    public void Damaged_preferences_are_set_aside_and_reported(string kind)
    {
        File.WriteAllBytes(_folder.PathOf("preferences.json"), BadJson.Of(kind));

        using var local = Start();

        // Several kinds begin with a sound "a" entry, so this also shows that nothing is kept from
        // the readable part.
        Assert.False(local.Services.Preferences.HasKey("a"));
        Assert.False(File.Exists(_folder.PathOf("preferences.json")));
        Assert.Equal(BadJson.Of(kind).Length, new FileInfo(_folder.PathOf("preferences.json.damaged")).Length);
        Assert.Contains("preferences.json is damaged", Assert.Single(ConsoleLines));
        Assert.Contains("preferences.json is damaged", _folder.Read("crashes.log"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gets_one_warning()
    {
        // The path leads through an ordinary file as if it were a folder, so the data folder
        // cannot be created.
        using (var local = Start(Path.Combine(_folder.Write("a file", "is in the way"), "data")))
        {
            local.Services.Analytics.LogEvent("one", []);
            local.Services.Analytics.LogEvent("two", []);
            local.Services.Preferences.SetInt("sessions", 1);
            Assert.Equal(1, local.Services.Preferences.GetInt("sessions"));
        }

        // Checked after the block, so that the failed save at exit is counted too: two events, one
        // preference and the exit together give one warning.
        Assert.StartsWith("Warning", Assert.Single(ConsoleLines));
    }

    [Fact]
    public void An_event_is_one_line_at_once_and_the_file_stays_bounded()
    {
        using var local = Start();
        local.Services.Analytics.LogEvent("first", [("z", "two\nlines"), ("a", "1")]);

        // Read while the services are still running, which shows that an event does not wait for
        // disposal. The line break inside the value must be escaped, or there would be two lines.
        var line = JObject.Parse(Assert.Single(File.ReadAllLines(_folder.PathOf("analytics.jsonl"))));
        Assert.Equal("first", (string?)line["event"]);
        Assert.Equal("""{"z":"two\nlines","a":"1"}""", line["parameters"]!.ToString(Newtonsoft.Json.Formatting.None));

        // One such text alone fills the whole allowance checked below, so an event cannot be
        // stored at full length. The newest event must still be found in the current file.
        var huge = new string('x', 2 * RollingFile.MaxBytes);
        for (var i = 0; i < 200; i++)
        {
            local.Services.Analytics.LogEvent($"event_{i}", [("text", huge)]);
        }

        Assert.Contains("event_199", _folder.Read("analytics.jsonl"));
        // Sums the whole folder, so files that were rolled aside count towards the limit.
        var bytes = new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, 0, 2 * RollingFile.MaxBytes);
    }

    [Fact]
    public void An_error_is_kept_once_and_one_that_repeats_does_not_flood()
    {
        using var local = Start();
        var (log, reporter) = (local.Services.Log, local.Services.CrashReporter);
        reporter.SetCustomKey("installed_versions", "1.0;");
        for (var frame = 0; frame < 600; frame++)
        {
            // The messages differ only in the frame number and must count as one error. Each
            // exception goes to both the reporter and the log; if both were counted, the tenth
            // occurrence would fall in frame 4 instead of frame 9.
            var failure = new InvalidOperationException($"Stuck in frame {frame}");
            reporter.LogException(failure);
            log.Exception(failure);
        }

        log.Error("Something else");
        log.Info("No error");

        string[] errors =
        [
            "Error: System.InvalidOperationException: Stuck in frame 0",
            "Error (10 times so far): System.InvalidOperationException: Stuck in frame 9",
            "Error (100 times so far): System.InvalidOperationException: Stuck in frame 99",
            "Error: Something else",
        ];
        Assert.Equal([.. errors, "No error"], ConsoleLines.Select(line => line.TrimEnd()));
        // The custom key's value ends the prefix of each entry in the crash log, so splitting
        // there leaves the bare message. The information line reaches the console but not this
        // file.
        Assert.Equal(errors, File.ReadLines(_folder.PathOf("crashes.log")).Select(line => line.Split("=1.0;] ")[1]));
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, false, "own")]
    [InlineData(true, true, "named")]
    public async Task The_remote_source_is_the_named_one_or_else_the_folders_own(bool own, bool named, string expected)
    {
        // Without a file of its own or a named one, the fetch still succeeds and the value is
        // empty. When both exist, the named one wins.
        _folder.Write(own ? "remote-config.json" : "unrelated.json", """{"from":"own"}""");
        using var local = Start(remoteSource: named ? _folder.Write("named.json", """{"from":"named"}""") : null);
        var remote = local.Services.RemoteConfig;

        await remote.FetchAsync(TimeSpan.Zero);
        await remote.ActivateAsync();

        Assert.Equal((FetchStatus.Success, expected), (remote.LastFetch!.Status, remote.GetString("from")));
    }

    private LocalServices Start(string? path = null, string? remoteSource = null) =>
        new(path ?? _folder.Path, remoteSource, "1.0", new FakeHost(), _console);
}
