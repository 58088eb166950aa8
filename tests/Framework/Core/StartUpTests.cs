/*
 * Checks the order and the failure handling of the start-up, which has two stages: main systems,
 * then game systems. Load builds a SystemsInitializer from Scripted systems, whose start-up step
 * is a delegate, and loads it together with a UISystem. The tests read the outcome from flags,
 * from Host.Events, where steps and analytics leave their traces in order, and from
 * Host.CrashReports. A step that returns a finished task needs no frame, so just the slow one
 * requires the clock to move.
 */
using Tolvane.Framework.Core.Interfaces;
using Tolvane.Framework.Debug;
using Tolvane.Framework.UI.States;

namespace Tolvane.Tests.Framework.Core;

public sealed class StartUpTests : TestRun
{
    private readonly SimpleEvent _initialized = new();

    [Fact]
    public void Systems_start_one_after_another_and_a_failing_one_is_logged_and_skipped()
    {
        var slow = new Scripted(async () =>
        {
            await Wait.Frames(3);
            throw new OperationCanceledException();
        });
        var last = Noting("last");
        var startUp = Load(main: [slow, null!, last], game: []);

        startUp.InitializeMainSystems().Forget();
        // The slow system throws in frame 3, and the null entry and the last system follow within
        // that same frame. Up to frame 2 the last one must still be waiting its turn.
        Step(2);
        Assert.Equal((false, false), (last.IsInitialized, startUp.MainSystemsInitialized));
        Step();

        // The stage counts as initialized although two of its entries failed.
        Assert.Equal((false, true, true), (slow.IsInitialized, last.IsInitialized, startUp.MainSystemsInitialized));
        Assert.Equal(
            [typeof(OperationCanceledException), typeof(NullReferenceException)],
            Host.CrashReports.Select(error => error.GetType()));
        Host.Errors.Clear();
        Assert.True(UnawaitedTasks.ReportCancellations);
        Assert.Equal((3000, ServiceLogLevel.ErrorsOnly), (Tweens.Capacity, HostServices.Current.CloudLogLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_start_up_follows_exactly_one_main_start_up(bool mainHasRun)
    {
        var startUp = Load(main: [Noting("main")], game: [Noting("game")]);
        Assets.Load(new AnalyticsSystem());
        _initialized.Subscribe(() => Host.Events.Add($"fired {startUp.GameplaySystemsInitialized}"));
        if (mainHasRun)
        {
            startUp.InitializeMainSystems().Forget();
        }

        startUp.InitializeGameSystems().Forget();

        // "main" appears once in both cases, because the game start-up runs the main one itself if
        // that has not happened yet. "fired True" shows that the flag is set before the event
        // fires.
        Assert.Equal(
            ["main", "game", "gameplay_start username=Ada", "ui_state_changed state=gameplay", "fired True"],
            Host.Events);
    }

    [Fact]
    public void A_failure_of_the_game_start_up_reaches_the_logger_even_as_the_first_of_the_run()
    {
        var startUp = Load(main: [], game: []);
        // The handler must be in place before a start-up has run, or the failure below would not
        // reach the logger.
        Assert.Equal(Logger.LogException, UnawaitedTasks.FailureHandler);

        // There is no analytics system to take the event.
        startUp.InitializeGameSystems().Forget();

        Assert.IsType<ArgumentNullException>(Assert.Single(Host.CrashReports));
        Assert.Same(Host.CrashReports[0], TakeError());
        Assert.False(startUp.GameplaySystemsInitialized);
    }

    private Scripted Noting(string name) => new(() =>
    {
        Host.Events.Add(name);
        return Task.CompletedTask;
    });

    private SystemsInitializer Load(ISystem[] main, ISystem[] game)
    {
        var username = new StringVariable { Value = "Ada" };
        var startUp = new SystemsInitializer(main, game, username, _initialized, new UIState("gameplay"));
        Assets.Load(startUp, new UISystem(startUp, []));
        return startUp;
    }

    private sealed class Scripted(Func<Task> step) : SystemBase<Scripted>
    {
        protected override Task Initialize() => step();
    }
}
