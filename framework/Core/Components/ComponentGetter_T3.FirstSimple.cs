namespace Tolvane.Framework.Core.Components;

/// <summary>A component that fetches three others when it wakes, the first from its own object.</summary>
public abstract class ComponentGetter_T3<T1Component, T2Getter, T2Component, T3Getter, T3Component>
    : ComponentGetter_T3<SimpleComponentGetter, T1Component, T2Getter, T2Component, T3Getter, T3Component>
    where T1Component : class
    where T2Getter : BaseComponentGetter, new()
    where T2Component : class
    where T3Getter : BaseComponentGetter, new()
    where T3Component : class;
