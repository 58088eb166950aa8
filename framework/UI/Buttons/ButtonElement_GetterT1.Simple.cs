using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Buttons;

/// <summary>A button element that fetches one more component from its own object.</summary>
public abstract class ButtonElement_GetterT1<T2Component> : ButtonElement_GetterT1<SimpleComponentGetter, T2Component>
    where T2Component : class;
