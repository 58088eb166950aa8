/*
 * Keeps a canvas and selected components switched in step with the UI system's state. Waking
 * gathers those components and registers the panel; while enabled, it hears each state change and
 * opens or closes only if IsOpen disagrees with ShouldBeActive. Switch runs before OnOpen or
 * OnClose is raised, so listeners find the panel already switched.
 */
using Tolvane.Framework.UI.States;
using Tolvane.Framework.Utility;

namespace Tolvane.Framework.UI.Panels;

/// <summary>A panel: a canvas that is open while its state, or one of its secondary states, is active.</summary>
public sealed class UIBehaviour(UIStateBase state, params UIStateBase[] secondaryStates) : Component
{
    private static readonly PerRun<Dictionary<UIStateBase, UIBehaviour>> Registered = new(() => []);

    private readonly UIStateBase _state = state;
    private readonly UIStateBase[] _secondaryStates = secondaryStates;
    private Canvas _canvas = null!;
    private Component[] _behaviourToActivate = [];

    public event Action? OnOpen;

    public event Action? OnClose;

    /// <summary>The panel of each primary state. A state is bound once per run.</summary>
    public static Dictionary<UIStateBase, UIBehaviour> UIBehaviours => Registered.Value;

    public UIStateBase State => _state;

    public bool IsOpen { get; private set; }

    public bool ShouldBeActive(UIStateBase? newState) => newState == _state || _secondaryStates.Contains(newState);

    public void OnStateChange(UIStateBase? newState)
    {
        // With primary state A and secondary state B, a change from A to B leaves the panel open
        // and raises neither event.
        var shouldBeActive = ShouldBeActive(newState);
        if (IsOpen && !shouldBeActive)
        {
            Deactivate();
        }
        else if (!IsOpen && shouldBeActive)
        {
            Activate();
        }
    }

    public void Activate()
    {
        Switch(true);
        OnOpen.Fire();
    }

    public void Deactivate()
    {
        Switch(false);
        OnClose.Fire();
    }

    protected override void OnWake()
    {
        _canvas = Object.Get<Canvas>()!;
        var components = Object.GetAllInChildren<Component>();
        // A component that matches two of the listed types is stored twice, which merely sets the
        // same Enabled value again.
        _behaviourToActivate =
            [.. UISystem.Instance.BehaviourToActivate.SelectMany(type => components.Where(type.IsInstanceOfType))];
        // Add throws if another panel already holds this primary state; secondary states are not
        // registered.
        UIBehaviours.Add(_state, this);
    }

    protected override void OnEnabled() => UISystem.Instance.OnStateChange += OnStateChange;

    protected override void OnDisabled() => UISystem.Instance.OnStateChange -= OnStateChange;

    private void Switch(bool open)
    {
        _canvas.Enabled = open;
        IsOpen = open;
        foreach (var component in _behaviourToActivate)
        {
            component.Enabled = open;
        }
    }
}
