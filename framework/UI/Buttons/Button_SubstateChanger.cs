using Tolvane.Framework.UI.Panels;
using Tolvane.Framework.UI.States;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>A tab: a button that makes its substate the active one of its panel.</summary>
public sealed class Button_SubstateChanger(UISubstate substate) : ButtonElement, IUIBehaviourSubstateListener
{
    private readonly UISubstate _substate = substate;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    public override void OnButtonClick()
    {
        var state = (UIStateWithSubstates)UIBehaviour.State;
        if (state.ActiveSubstate != _substate)
        {
            state.ChangeSubstate(_substate);
        }
    }
}
