/*
 * Shows the loading state, waits for the main systems and only then activates the main menu, which
 * therefore stays shut if their start throws. OnStart launches this sequence without awaiting it,
 * and OnWake keeps the object across scene loads.
 */
namespace Tolvane.Game.MainMenu;

/// <summary>Starts the application: the loading screen, the main systems, then the main menu.</summary>
public sealed class MainInitializer(SystemsInitializer systemsInitializer, UIState mainMenuState, UIState loadingState)
    : Singleton<MainInitializer>
{
    private readonly SystemsInitializer _systemsInitializer = systemsInitializer;
    private readonly UIState _mainMenuState = mainMenuState;
    private readonly UIState _loadingState = loadingState;

    public async Task Initialize()
    {
        _loadingState.Activate();
        await _systemsInitializer.InitializeMainSystems();
        _mainMenuState.Activate();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Object.SurvivesSceneLoad = true;
    }

    protected override void OnStart() => Initialize().Forget();
}
