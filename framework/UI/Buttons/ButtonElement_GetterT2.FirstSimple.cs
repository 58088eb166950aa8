using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>A button element that fetches two more components, the first from its own object.</summary>
public abstract class ButtonElement_GetterT2<T2Component, T3Getter, T3Component>
    : ButtonElement_GetterT2<SimpleComponentGetter, T2Component, T3Getter, T3Component>
    where T2Component : class
    where T3Getter : BaseComponentGetter, new()
    where T3Component : class;
