/*
 * Runs lists of systems strictly one after another and records when each list has been worked
 * through. Starting a match runs the main sequence first if it has not completed, then the game
 * systems, and only then reports the start, changes the UI state and fires the event. Each step
 * goes through InitializeSystem, which logs a failure instead of passing it on. Enabling the asset
 * clears both flags.
 */
using Tolvane.Framework.Analytics;
using Tolvane.Framework.Core.Interfaces;
using Tolvane.Framework.Debug;
using Tolvane.Framework.Events;
using Tolvane.Framework.UI.States;
using Tolvane.Framework.Variables;

namespace Tolvane.Framework.Core.Systems;

/// <summary>The two start-up sequences: the main one at launch, and the game one when a match begins.</summary>
public sealed class SystemsInitializer(
    ISystem[] mainSystems,
    ISystem[] gameSystems,
    StringVariable usernameVariable,
    SimpleEvent onSystemsInitialized,
    UIState gameplayState) : DataAsset
{
    private readonly ISystem[] _mainSystems = mainSystems;
    private readonly ISystem[] _gameSystems = gameSystems;
    private readonly StringVariable _usernameVariable = usernameVariable;
    private readonly SimpleEvent _onSystemsInitialized = onSystemsInitialized;
    private readonly UIState _gameplayState = gameplayState;

    /// <summary>
    /// True once the whole list has been attempted. Failures are caught per system, so it does not
    /// prove that each one succeeded.
    /// </summary>
    public bool MainSystemsInitialized { get; private set; }

    public bool GameplaySystemsInitialized { get; private set; }

    public Task InitializeMainSystems() => InitializeMainSystemsAsync();

    public async Task InitializeMainSystemsAsync()
    {
        // Settings come first, so they are in force while the systems start.
        SetSettings();
        await InitializeInOrder(_mainSystems);
        MainSystemsInitialized = true;
    }

    public async Task InitializeGameSystems()
    {
        if (!MainSystemsInitialized)
        {
            await InitializeMainSystemsAsync();
        }

        await InitializeInOrder(_gameSystems);
        AnalyticsSystem.Instance.LogEvent("gameplay_start", ("username", _usernameVariable.Value ?? string.Empty));
        // Set before the state change and the event, so that a listener which checks it already
        // sees true.
        GameplaySystemsInitialized = true;
        _gameplayState.ChangeState();
        _onSystemsInitialized.Fire();
    }

    /// <summary>One step. Its failure is logged and goes no further, so that the next system still starts.</summary>
    public async Task InitializeSystem(ISystem system)
    {
        try
        {
            // The call stands inside the try, so an exception thrown before the first await is
            // caught as well as a failed task.
            await system.InitializeBase();
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }

    public void SetSettings()
    {
        Application.TargetFrameRate = 60;
        Tweens.SetCapacity(tweens: 2000, sequences: 1000);
        UnawaitedTasks.ReportCancellations = true;
        HostServices.Current.CloudLogLevel = ServiceLogLevel.ErrorsOnly;
    }

    // Assets wake before the first scene opens, so no task has had the chance to fail yet.
    protected override void OnWake() => Logger.ReceiveUnawaitedFailures();

    protected override void OnEnabled()
    {
        MainSystemsInitialized = false;
        GameplaySystemsInitialized = false;
    }

    private async Task InitializeInOrder(ISystem[] systems)
    {
        foreach (var system in systems)
        {
            // Awaiting here, rather than starting them together, lets a system rely on the earlier
            // ones having finished their attempt.
            await InitializeSystem(system);
        }
    }
}
