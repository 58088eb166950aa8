/*
 * Stores the chosen tab before announcing it, so a handler that reads ActiveSubstate sees the new
 * one.
 */
using Tolvane.Framework.Utility;

namespace Tolvane.Framework.UI.States;

/// <summary>A state with tabs, which remembers the active one while its panel is closed.</summary>
public class UIStateWithSubstates(string stateKey, UISubstate[] substates, UISubstate defaultSubstate)
    : UIState(stateKey)
{
    private readonly UISubstate[] _substates = substates;
    private readonly UISubstate _defaultSubstate = defaultSubstate;

    public event Action<UISubstate>? OnSubstateChange;

    public IReadOnlyList<UISubstate> Substates => _substates;

    public UISubstate ActiveSubstate { get; private set; } = defaultSubstate;

    /// <summary>
    /// Fires for the tab that is already active too; UIBehaviour_Substate filters such repeats
    /// itself.
    /// </summary>
    public void ChangeSubstate(UISubstate newSubstate)
    {
        ActiveSubstate = newSubstate;
        OnSubstateChange.Fire(newSubstate);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // This assignment does not fire OnSubstateChange, so listeners are not told of the return
        // to the default.
        ActiveSubstate = _defaultSubstate;
    }
}
