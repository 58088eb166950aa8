/*
 * Connects the button's click to the subclass's OnButtonClick from waking until destruction, for
 * elements that need two further components, each found by its own getter type.
 */
using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>A button element that fetches two more components.</summary>
public abstract class ButtonElement_GetterT2<T2Getter, T2Component, T3Getter, T3Component>
    : ComponentGetter_T3<Button, T2Getter, T2Component, T3Getter, T3Component>
    where T2Getter : BaseComponentGetter, new()
    where T2Component : class
    where T3Getter : BaseComponentGetter, new()
    where T3Component : class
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
        // Mirrors the subscription in OnWake, so no click reaches the element once it is
        // destroyed.
        _component1.Clicked -= OnButtonClick;
    }
}
