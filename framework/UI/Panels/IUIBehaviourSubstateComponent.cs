/*
 * Finds the sub-panel through the owner's parents at waking and subscribes ActivateSubstate and
 * DeactivateSubstate to its open and close events, until destruction removes them.
 */
using Tolvane.Framework.Core.Interfaces;

namespace Tolvane.Framework.UI.Panels;

/// <summary>A part of a sub-panel, which is told when the sub-panel opens and closes.</summary>
public interface IUIBehaviourSubstateComponent : IAwake
{
    UIBehaviour_Substate UIBehaviourSubstate { get; set; }

    void IAwake.Awake(Component owner) => UIBehaviourComponentAwake(owner);

    void UIBehaviourComponentAwake(Component owner)
    {
        UIBehaviourSubstate = owner.Object.GetInParents<UIBehaviour_Substate>()!;
        UIBehaviourSubstate.OnOpen += ActivateSubstate;
        UIBehaviourSubstate.OnClose += DeactivateSubstate;
    }

    void IAwake.Destroy(Component owner) => UIBehaviourComponentDestroy(owner);

    void UIBehaviourComponentDestroy(Component owner)
    {
        UIBehaviourSubstate.OnOpen -= ActivateSubstate;
        UIBehaviourSubstate.OnClose -= DeactivateSubstate;
    }

    /// <summary>
    /// The empty default bodies let an implementer handle only opening or only closing; the
    /// subscriptions are made either way.
    /// </summary>
    void ActivateSubstate()
    {
    }

    void DeactivateSubstate()
    {
    }
}
