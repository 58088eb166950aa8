namespace Tolvane.Framework.UI.States;

/// <summary>A state that needs no data to be activated.</summary>
public class UIState(string stateKey) : UIStateBase(stateKey)
{
    public void Activate() => ChangeState();
}
