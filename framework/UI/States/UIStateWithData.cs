using Tolvane.Framework.UI.Panels;

namespace Tolvane.Framework.UI.States;

/// <summary>A state whose panel shows one particular thing, handed over at activation.</summary>
public abstract class UIStateWithData<T>(string stateKey) : UIStateBase(stateKey)
{
    public T? Data { get; private set; }

    public virtual void Activate(T interactable)
    {
        // An open panel is closed first, so that its views let go of the old data and read the new.
        if (UIBehaviour.UIBehaviours[this].IsOpen)
        {
            UISystem.Instance.Close();
        }

        Data = interactable;
        ChangeState();
    }
}
