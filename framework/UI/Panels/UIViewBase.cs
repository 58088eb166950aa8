namespace Tolvane.Framework.UI.Panels;

/// <summary>A part of a panel that refreshes itself each time the panel opens.</summary>
public abstract class UIViewBase : UIBehaviourComponent
{
    public override void Activate()
    {
        base.Activate();
        UpdateView();
    }

    public abstract void UpdateView();
}
