/*
 * Shows or hides one tab by comparing each announced substate with its own. SetSubstate runs only
 * when the answer differs from IsOpen, so a switch between two other tabs does nothing here.
 */
using Tolvane.Framework.Core.Components;
using Tolvane.Framework.UI.States;
using Tolvane.Framework.Utility;

namespace Tolvane.Framework.UI.Panels;

/// <summary>A sub-panel: an inner canvas that is open while its substate is the active one.</summary>
public sealed class UIBehaviour_Substate(UISubstate uiSubstate)
    : ComponentGetter_T2<Canvas, HitTester>, IUIBehaviourSubstateListener
{
    private readonly UISubstate _uiSubstate = uiSubstate;

    public event Action? OnOpen;

    public event Action? OnClose;

    public UIBehaviour UIBehaviour { get; set; } = null!;

    public bool IsOpen { get; private set; }

    public void OnSubstateChange(UISubstate newSubstate)
    {
        var isMine = newSubstate == _uiSubstate;
        if (isMine != IsOpen)
        {
            SetSubstate(isMine);
        }
    }

    /// <summary>
    /// Applies the value without that comparison, so a repeated call fires its event again. IsOpen
    /// is set first, and handlers that read it see the new state.
    /// </summary>
    public void SetSubstate(bool value)
    {
        IsOpen = value;
        _component1.Enabled = value;
        _component2.Enabled = value;
        (value ? OnOpen : OnClose).Fire();
    }
}
