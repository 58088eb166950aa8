namespace Tolvane.Framework.Core.Components;

/// <summary>A component that fetches two others when it wakes, the first from its own object.</summary>
public abstract class ComponentGetter_T2<T1Component, T2Getter, T2Component>
    : ComponentGetter_T2<SimpleComponentGetter, T1Component, T2Getter, T2Component>
    where T1Component : class
    where T2Getter : BaseComponentGetter, new()
    where T2Component : class;
