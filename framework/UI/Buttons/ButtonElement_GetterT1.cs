/*
 * Calls the subclass's OnButtonClick for each click between waking and destruction, while T2Getter
 * supplies a further component beside the button.
 */
using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>A button element that fetches one more component.</summary>
public abstract class ButtonElement_GetterT1<T2Getter, T2Component>
    : ComponentGetter_T2<Button, T2Getter, T2Component>
    where T2Getter : BaseComponentGetter, new()
    where T2Component : class
{
    public abstract void OnButtonClick();

    protected override void OnWake()
    {
        base.OnWake();
        _component1.Clicked += OnButtonClick;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Takes off the handler added in OnWake, so the button stops calling a destroyed element.
        _component1.Clicked -= OnButtonClick;
    }
}
