namespace Tolvane.Framework.Core.Components;

/// <summary>A component that fetches two others from its own object when it wakes.</summary>
public abstract class ComponentGetter_T2<T1Component, T2Component>
    : ComponentGetter_T2<T1Component, SimpleComponentGetter, T2Component>
    where T1Component : class
    where T2Component : class;
