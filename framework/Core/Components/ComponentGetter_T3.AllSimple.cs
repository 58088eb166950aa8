namespace Tolvane.Framework.Core.Components;

/// <summary>A component that fetches three others from its own object when it wakes.</summary>
public abstract class ComponentGetter_T3<T1Component, T2Component, T3Component>
    : ComponentGetter_T3<T1Component, T2Component, SimpleComponentGetter, T3Component>
    where T1Component : class
    where T2Component : class
    where T3Component : class;
