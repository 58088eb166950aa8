namespace Tolvane.Framework.Core.Components;

/// <summary>A component that fetches one other from its own object when it wakes.</summary>
public abstract class ComponentGetter<TComponent> : ComponentGetter<SimpleComponentGetter, TComponent>
    where TComponent : class;
