using Tolvane.Framework.Core.Interfaces;
using Tolvane.Framework.UI.States;

namespace Tolvane.Framework.UI.Panels;

/// <summary>A part of a panel that is told the substate when it wakes, and at every change.</summary>
public interface IUIBehaviourSubstateListener : IUIBehaviourComponent
{
    void IAwake.Awake(Component owner)
    {
        UIBehaviourComponentAwake(owner);
        if (UIBehaviour.State is not UIStateWithSubstates state)
        {
            throw new ArgumentException($"{UIBehaviour.State.Name} is not a state with substates!");
        }

        state.OnSubstateChange += OnSubstateChange;
        OnSubstateChange(state.ActiveSubstate);
    }

    void IAwake.Destroy(Component owner)
    {
        UIBehaviourComponentDestroy(owner);
        ((UIStateWithSubstates)UIBehaviour.State).OnSubstateChange -= OnSubstateChange;
    }

    void OnSubstateChange(UISubstate newSubstate)
    {
    }
}
