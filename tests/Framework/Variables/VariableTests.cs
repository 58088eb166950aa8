/*
 * Checks how a variable tells its listeners of assignments and how its components read, default
 * and store its value. Most tests build a variable with components, set up the preferences if a
 * stored text matters, start the components and then look at the value, the stored text or the
 * logged error. Volume makes the usual variable, whose preset value of 9 stands out from the
 * default and stored values.
 */
namespace Tolvane.Tests.Framework.Variables;

public sealed class VariableTests : TestRun
{
    [Fact]
    public void Every_assignment_reaches_the_value_listeners_and_then_the_plain_ones()
    {
        List<string> calls = [];
        var variable = new IntVariable { Value = 1 };
        // Subscribed first but called last in each round, which shows that the kind of listener
        // decides and not the order of subscribing.
        variable.Subscribe(() => calls.Add("plain"));
        variable.Subscribe(value =>
        {
            if (value == 2)
            {
                // Assigning from within a listener starts a full round for 3 before the round for
                // 2 goes on.
                variable.Value = 3;
            }
        });
        variable.Subscribe(value => calls.Add($"value {value}"));

        // The value is 1 already, but an equal value is announced too.
        variable.Value = 1;
        variable.Value = 2;

        // The outer round keeps handing out its own 2 after the inner one has ended, so the last
        // value announced is not the last one assigned.
        Assert.Equal(["value 1", "plain", "value 3", "plain", "value 2", "plain"], calls);
        Assert.Equal(3, variable.Value);
    }

    [Theory]
    [InlineData("", false, null, 9f, null)]
    [InlineData("0.5", false, null, 0.5f, null)]
    [InlineData("", true, null, 9f, null)]
    [InlineData("0.5", true, null, 0.5f, "0.5")]
    [InlineData("0.5", true, " 0.750", 0.75f, "0.75")]
    public void The_start_value_is_the_stored_text_or_the_default_text_or_what_was_set(
        string defaultText, bool isStored, string? stored, float expected, string? storedAfter)
    {
        if (stored is not null)
        {
            Host.Preferences.SetString("K", stored);
        }

        var volume = Volume(defaultText, isStored);
        var assignments = 0;
        volume.Subscribe(() => assignments++);

        // The variable is listed twice and must still be started only once, or the count of
        // assignments would be 2.
        new VariablesSystem(volume, volume).InitializeBase().Forget();

        // An expected 9 means that nothing was found to assign, so there are no assignments. Each
        // other case makes exactly one.
        Assert.Equal((expected, expected == 9 ? 0 : 1), (volume.Value, assignments));
        // The stored " 0.750" is read as 0.75 and written back as "0.75". A default is written as
        // well, but without one the key stays absent.
        Assert.Equal(storedAfter, Host.Preferences.HasKey("K") ? Host.Preferences.GetString("K") : null);
    }

    [Fact]
    public void An_unreadable_stored_text_is_logged_and_replaced()
    {
        Host.Preferences.SetString("K", "oops");
        var volume = Volume("0.5", isStored: true);

        volume.InitializeComponents();

        var error = TakeError();
        Assert.Equal("Failed to deserialize variable: V_Volume value: oops", error.Message);
        Assert.NotNull(error.InnerException);
        // The value falls to 0, not to the default 0.5 or the earlier 9, and that 0 replaces the
        // unreadable text.
        Assert.Equal((0, "0.0"), (volume.Value, Host.Preferences.GetString("K")));
    }

    [Fact]
    public void A_read_failure_is_logged_with_the_readers_own_failure_however_long_and_a_short_quote()
    {
        // Both the failure's message and the text to be read have 10,000 characters. The failure
        // must be kept whole, while the logged message must stay within 1,000.
        var failure = new InvalidDataException(new string('x', 10_000));
        var variable = new FloatVariable
        {
            Name = "V_Volume",
            Components = [new SerializableVariableComponent<float>(new FailingSerializer(failure))],
        };
        variable.InitializeComponents();

        variable.GetComponent<SerializableVariableComponent<float>>()!.Deserialize(new string('y', 10_000));

        var error = TakeError();
        Assert.Same(failure, error.InnerException);
        // An exception has a stack trace only once it has been thrown.
        Assert.NotNull(failure.StackTrace);
        Assert.InRange(error.Message.Length, 0, 1_000);
    }

    [Fact]
    public void A_default_is_applied_only_once()
    {
        var volume = Volume("0.5", isStored: false);
        volume.InitializeComponents();
        volume.Value = 1;

        // Has to be ignored, since applying the default again would put 0.5 over the 1.
        volume.GetIComponent<IDefaultValueComponent>()!.SetDefaultValue();

        Assert.Equal(1, volume.Value);
    }

    [Fact]
    public void An_added_storage_component_writes_every_assignment_until_it_is_disposed()
    {
        var name = new StringVariable { Name = "Game_V_Name" };
        name.AddComponent<SerializableVariableComponent<string?>>();
        // Asked by the open generic type, so the caller need not know the type of the value.
        Assert.False(name.HasComponent(typeof(StorageVariableComponent<>)));
        var storage = name.AddComponent<StorageVariableComponent<string?>>();
        Assert.True(name.HasComponent(typeof(StorageVariableComponent<>)));
        // Takes the key from the variable's name without its "V_", so "Game_V_Name" is stored
        // under "Game_Name".
        storage.SetKey();

        name.Value = "abc";
        Assert.Equal("\"abc\"", Host.Preferences.GetString("Game_Name"));
        // Null is stored as the text "null" and does not remove the key. After the disposal that
        // text stays, whatever is assigned.
        name.Value = null;
        storage.Dispose();
        name.Value = "unsaved";

        Assert.Equal("null", Host.Preferences.GetString("Game_Name"));
    }

    /// <summary>
    /// The 9 is set while the variable is created, before a test can subscribe, so it is never
    /// counted as an assignment.
    /// </summary>
    private static FloatVariable Volume(string defaultText, bool isStored) => new()
    {
        Name = "V_Volume",
        Value = 9,
        Components =
        [
            new SerializableVariableComponent<float>(),
            new DefaultValueVariableComponent<float>(defaultText),
            .. isStored ? [new StorageVariableComponent<float>("K")] : Array.Empty<BaseVariableComponent<float>>(),
        ],
    };

    /// <summary>
    /// Throws the very object it was given, so that a test can look for it in the log by identity.
    /// </summary>
    private sealed class FailingSerializer(Exception failure) : BaseSerializer<float>
    {
        public override string Serialize(float value) => throw failure;

        public override float Deserialize(string value) => throw failure;
    }
}
