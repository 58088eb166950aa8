using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>The base of components that act when the button on their object is clicked.</summary>
public abstract class ButtonElement : ComponentGetter<Button>
{
    public abstract void OnButtonClick();

    protected override void OnWake()
    {
        base.OnWake();
        _component.Clicked += OnButtonClick;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _component.Clicked -= OnButtonClick;
    }
}
