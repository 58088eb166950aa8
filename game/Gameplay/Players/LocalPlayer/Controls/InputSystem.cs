/*
 * Keeps one controller per platform and hands out the one that CurrentPlatform selects, so the
 * dictionary must hold a Mobile entry or CurrentInput throws.
 */
namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>Holds the input controllers. The touch controller is always the current one.</summary>
public sealed class InputSystem(Dictionary<Platform, InputControllerBase> inputs, LayerMask clickLayerMask)
    : SystemBase<InputSystem>
{
    private readonly Dictionary<Platform, InputControllerBase> _inputs = inputs;
    private readonly LayerMask _clickLayerMask = clickLayerMask;
    private Platform _currentPlatform;

    public event Action? OnCurrentPlatformChanged;

    /// <summary>Always <see cref="Platform.Mobile"/>, whatever has been set.</summary>
    public Platform CurrentPlatform
    {
        get => Platform.Mobile;
        set
        {
            _currentPlatform = value;
            // Fires at every assignment, even of an equal value, so a listener may be called with
            // nothing to change.
            OnCurrentPlatformChanged.Fire();
        }
    }

    public InputControllerBase CurrentInput => _inputs[CurrentPlatform];

    public LayerMask ClickLayerMask => _clickLayerMask;

    protected override Task Initialize()
    {
        // Prepares the Mobile controller alone; DeskControls initializes the keyboard and mouse
        // one itself.
        CurrentInput.Initialize();
        return Task.CompletedTask;
    }
}
