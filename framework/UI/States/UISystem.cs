using System.Diagnostics.CodeAnalysis;
using Tolvane.Framework.Analytics;
using Tolvane.Framework.Core.Systems;
using Tolvane.Framework.Utility;

namespace Tolvane.Framework.UI.States;

/// <summary>Holds the active state of the user interface, and tells the panels each time it is set.</summary>
public sealed class UISystem(SystemsInitializer systemsInitializer, Type[] behaviourToActivate)
    : AssetSingleton<UISystem>
{
    private readonly SystemsInitializer _systemsInitializer = systemsInitializer;
    private readonly Type[] _behaviourToActivate = behaviourToActivate;
    private UIStateBase? _activeState;

    public event Action<UIStateBase>? OnStateChange;

    /// <summary>The kinds of component that every panel switches together with its canvas.</summary>
    public Type[] BehaviourToActivate => _behaviourToActivate;

    /// <summary>None before the first change. Setting it tells the listeners, but not analytics.</summary>
    [DisallowNull]
    public UIStateBase? ActiveState
    {
        get => _activeState;
        set
        {
            _activeState = value;
            OnStateChange.Fire(value);
        }
    }

    public void ChangeState(UIStateBase newState)
    {
        ActiveState = newState;
        AnalyticsSystem.Instance.LogEvent("ui_state_changed", ("state", newState.StateKey));
    }

    /// <summary>Returns to the base state of the current scene.</summary>
    public void Close() =>
        ActiveState = UIStateBase.UIStates[_systemsInitializer.GameplaySystemsInitialized ? "gameplay" : "main_menu"];

    /// <summary>The kinds that <see cref="BehaviourToActivate"/> can list.</summary>
    [Uncalled("An editor operation.")]
    public IEnumerable<Type> GetBehaviorTypes() => typeof(Component).GetAllSubClasses();
}
