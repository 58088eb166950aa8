using Tolvane.Framework.Core.Interfaces;
using Tolvane.Framework.UI.States;

namespace Tolvane.Framework.UI.Panels;

/// <summary>A part of a panel that is also handed the panel's primary state, as a <typeparamref name="T"/>.</summary>
public interface IUIBehaviourComponent<T> : IUIBehaviourComponent
    where T : UIStateBase
{
    T UIState { get; set; }

    void IAwake.Awake(Component owner)
    {
        UIBehaviourComponentAwake(owner);
        UIState = (T)UIBehaviour.State;
    }
}
