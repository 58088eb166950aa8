namespace Tolvane.Game.Gameplay;

/// <summary>Starts the match when its scene has loaded.</summary>
public sealed class GameInitializer(SystemsInitializer systemsInitializer) : Component
{
    private readonly SystemsInitializer _systemsInitializer = systemsInitializer;

    public void Initialize() => _systemsInitializer.InitializeGameSystems().Forget();

    protected override void OnStart() => Initialize();
}
