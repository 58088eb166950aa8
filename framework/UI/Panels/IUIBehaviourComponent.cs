/*
 * Links a component to the nearest panel found through its parents, by subscribing Activate and
 * Deactivate to the panel's events from waking until destruction.
 */
using Tolvane.Framework.Core.Interfaces;

namespace Tolvane.Framework.UI.Panels;

/// <summary>A part of a panel, which is told when the panel opens and closes.</summary>
public interface IUIBehaviourComponent : IAwake
{
    UIBehaviour UIBehaviour { get; set; }

    void IAwake.Awake(Component owner) => UIBehaviourComponentAwake(owner);

    /// <summary>
    /// Kept apart from IAwake.Awake so that derived interfaces can replace Awake and still run this
    /// wiring.
    /// </summary>
    void UIBehaviourComponentAwake(Component owner)
    {
        UIBehaviour = owner.Object.GetInParents<UIBehaviour>()!;
        UIBehaviour.OnOpen += Activate;
        UIBehaviour.OnClose += Deactivate;
    }

    void IAwake.Destroy(Component owner) => UIBehaviourComponentDestroy(owner);

    void UIBehaviourComponentDestroy(Component owner)
    {
        UIBehaviour.OnOpen -= Activate;
        UIBehaviour.OnClose -= Deactivate;
    }

    void Activate()
    {
    }

    void Deactivate()
    {
    }
}
