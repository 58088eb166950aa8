/*
 * Starts the remote configuration system on a scripted host and reads what it did. A test puts
 * texts into Host.Remote or a delegate into Host.Fetch, calls InitializeBase, and then looks at a
 * variable, the preferences, the logged error or the host's events. Tests that need a variable
 * build it with Configured before the start-up, so that the fetched texts find it. The preset test
 * needs no start-up and asks the system directly.
 */
using Tolvane.Framework.Debug;

namespace Tolvane.Tests.Framework.RemoteConfig;

public sealed class RemoteConfigTests : TestRun
{
    /// <summary>
    /// Keyed by a short name, so that the theory passes the name and not the text itself. No text
    /// may be empty, because the test reads its first character. "huge" would be a readable [1] but
    /// for its five million spaces, so it is refused for its length alone.
    /// </summary>
    private static readonly Dictionary<string, string> BadTexts = new()
    {
        ["garbage"] = "\u0001?!",
        ["truncated"] = "[1,",
        ["trailing"] = "[1] [2]",
        ["wrong kind"] = $"[\"{new string('x', 100_000)}\"]",
        ["none"] = "null",
        ["blank"] = " ",
        ["deep"] = new string('[', 200_000),
        ["huge"] = $"[1{new string(' ', 5_000_000)}]",
    };

    private readonly RemoteConfigSystem _system = new();

    public RemoteConfigTests() => Assets.Load(_system, new AnalyticsSystem());

    public static TheoryData<string> BadKinds => [.. BadTexts.Keys];

    [Theory]
    [InlineData(null, "[3]", 3)]
    [InlineData(null, "", 1)]
    [InlineData("[2]", "[3]", 3)]
    [InlineData("[2]", "", 1)]
    public void The_remote_text_or_else_the_default_replaces_a_stored_value(string? stored, string remote, int expected)
    {
        // An empty remote text counts as none: stored "[2]" with remote "" ends at the default, 1,
        // and not at the stored 2.
        Host.Remote["key"] = remote;
        var variable = Configured(stored);

        _system.InitializeBase().Forget();
        // With remote "[3]" this call must change nothing, or the default would overwrite the 3
        // that the start-up has just set.
        variable.GetIComponent<IDefaultValueComponent>()!.SetDefaultValue();

        Assert.Equal([expected], variable.Value);
        Assert.Equal($"[{expected}]", Host.Preferences.GetString("stored"));
    }

    [Theory]
    [MemberData(nameof(BadKinds))]
    public void A_bad_remote_text_is_logged_briefly_and_counts_as_no_text(string kind)
    {
        Host.Remote["key"] = BadTexts[kind];
        // The stored 2 differs from the default 1, so the outcome shows which of the two took the
        // place of the bad text.
        var variable = Configured(stored: "[2]");

        _system.InitializeBase().Forget();

        var error = TakeError();
        Assert.StartsWith("Failed to deserialize variable: C_Numbers value: " + BadTexts[kind][0], error.Message);
        // The bound covers both messages together. Quoting the 100,000 or 5,000,000 characters of
        // a bad text in either would break it.
        Assert.InRange(error.Message.Length + error.InnerException!.Message.Length, 0, 1200);

        // The cause is the reader's own failure, whole, with the place where it was thrown.
        Assert.NotNull(error.InnerException.StackTrace);
        Assert.Equal([1], variable.Value);
        Assert.True(_system.IsInitialized);
    }

    [Fact]
    public void A_key_that_names_no_configured_value_gets_one_warning()
    {
        (Host.Remote["key"], Host.Remote["kye"]) = ("[3]", "[4]");
        // Only "key" is claimed by a component, which leaves "kye" as the one key to warn about.
        var variable = Configured(stored: null);

        _system.InitializeBase().Forget();

        Assert.Equal([3], variable.Value);
        Assert.Equal(
            ["Warning: the remote configuration's key \"kye\" names no configured value, and is not used."],
            Host.Infos);
    }

    [Theory]
    [InlineData(FetchStatus.Success, " status=success")]
    [InlineData(FetchStatus.Failure, " status=failure reason=throttled")]
    [InlineData(FetchStatus.Pending, " status=pending")]
    [InlineData(null, " status=error")]
    [InlineData((FetchStatus)9, "")]
    public void The_status_is_reported_and_the_values_are_told_when_the_fetch_is_over(
        FetchStatus? status, string parameters)
    {
        // The fetch ends a frame later and by throwing, so the status can come only from
        // Host.LastFetch, not from a result.
        Host.Fetch = async () =>
        {
            await Wait.NextFrame;
            // Each known status carries the reason Throttled, yet only a failure may report it. A
            // null status leaves no record at all, which is reported as an error, and the
            // undefined value 9 is sent without parameters.
            Host.LastFetch = status is { } known ? new FetchInfo(known, FetchFailureReason.Throttled) : null;
            throw new RemoteConfigException("Expected, and so not logged.");
        };
        _system.OnRemoteConfigFetched += () => Host.Events.Add("fetched");

        _system.InitializeBase().Forget();
        // Nothing may be reported while the fetch is still waiting for its frame.
        Assert.Empty(Host.Events);
        Step();

        // The order counts: the status goes out before the listeners are told, even though the
        // fetch threw.
        Assert.Equal(["remote_config_status" + parameters, "fetched"], Host.Events);
    }

    [Fact]
    public void An_unexpected_failure_of_the_fetch_is_logged_and_the_start_up_goes_on()
    {
        // Throws at the call itself, before there is a task to await.
        Host.Fetch = () => throw new IOException();

        _system.InitializeBase().Forget();

        Assert.IsType<IOException>(TakeError());
        Assert.True(_system.IsInitialized);
    }

    [Fact]
    public void A_preset_overrides_texts_and_marked_fields_only()
    {
        (Host.Remote["a"], Host.Remote["b"]) = ("remote a", "remote b");
        var spawner = new Spawner(isRich: false, count: 1);
        // "rich" names "a" twice and the first text, "1", wins. Its empty text for "b" overrides
        // nothing, so "remote b" stays.
        Assets.Load(spawner, new PresetsData(
            new("rich", [new("a", "1"), new("a", "2"), new("b", "")], [new("Spawner", [new("_isRich", "true")])]),
            new("unmarked", [], [new("Spawner", [new("_count", "2")])])));

        _system.UsePreset("rich");

        Assert.Equal(("1", "remote b"), (_system.GetValue("a"), _system.GetValue("b")));
        // The message for an unknown preset lists the names that exist.
        Assert.Contains("rich, unmarked", Assert.Throws<ArgumentException>(() => _system.UsePreset("poor")).Message);
        // The preset names _count, which has no DebugValue mark, so it is refused and the count
        // stays 1.
        Assert.Throws<InvalidOperationException>(() => _system.UsePreset("unmarked"));
        Assert.Equal((true, 1), spawner.Settings);
    }

    private Variable<int[]> Configured(string? stored)
    {
        // The text has to be in the preferences before InitializeComponents runs, as a real
        // earlier run would have left it.
        if (stored is not null)
        {
            Host.Preferences.SetString("stored", stored);
        }

        var variable = new Variable<int[]>
        {
            Name = "C_Numbers",
            Components =
            [
                new SerializableVariableComponent<int[]>(),
                new DefaultValueVariableComponent<int[]>("[1]"),
                new StorageVariableComponent<int[]>("stored"),
                new ConfigurableComponentVariable<int[]>("key"),
            ],
        };
        variable.InitializeComponents();
        return variable;
    }

    /// <summary>
    /// The presets refer to this class and its fields by their names in text, so renaming either
    /// here means changing those texts too.
    /// </summary>
    private sealed class Spawner(bool isRich, int count) : DataAsset
    {
        [DebugValue]
        private readonly bool _isRich = isRich;

        private readonly int _count = count;

        public (bool IsRich, int Count) Settings => (_isRich, _count);
    }
}
