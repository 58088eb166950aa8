namespace Tolvane.Framework.Core.Components;

/// <summary>A component that fetches one other when it wakes; one that is missing fails where it is used.</summary>
public abstract class ComponentGetter<TGetter, TComponent> : ComplexBehaviour
    where TGetter : BaseComponentGetter, new()
    where TComponent : class
{
    protected TComponent _component = null!;

    protected override void OnWake()
    {
        _component = CachedComponentGetters.GetInstance<TGetter>().GetComponent<TComponent>(this)!;
        base.OnWake();
    }
}
