using Tolvane.Framework.Utility;

namespace Tolvane.Framework.UI.States;

/// <summary>A state of the user interface, on which some panels are open.</summary>
public abstract class UIStateBase(string stateKey) : DataAsset
{
    private static readonly PerRun<Dictionary<string, UIStateBase>> Registered = new(() => []);

    private readonly string _stateKey = stateKey;

    /// <summary>The loaded states by key; the first to claim a key keeps it.</summary>
    public static IReadOnlyDictionary<string, UIStateBase> UIStates => Registered.Value;

    public string StateKey => _stateKey;

    /// <summary>Makes this the active state.</summary>
    public void ChangeState() => UISystem.Instance.ChangeState(this);

    /// <summary>The hook for an edit of the key, which has no effect on a running game.</summary>
    public void UpdateStateName()
    {
    }

    protected override void OnEnabled()
    {
        if (!_stateKey.EmptyOrNull())
        {
            Registered.Value.TryAdd(_stateKey, this);
        }
    }
}
