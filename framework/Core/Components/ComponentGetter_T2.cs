/*
 * Finds two components on wake-up, each through the shared instance of its getter type, before it
 * passes the wake-up on.
 */
namespace Tolvane.Framework.Core.Components;

/// <summary>A component that fetches two others when it wakes, each by its own rule.</summary>
public abstract class ComponentGetter_T2<T1Getter, T1Component, T2Getter, T2Component> : ComplexBehaviour
    where T1Getter : BaseComponentGetter, new()
    where T1Component : class
    where T2Getter : BaseComponentGetter, new()
    where T2Component : class
{
    protected T1Component _component1 = null!;
    protected T2Component _component2 = null!;

    protected override void OnWake()
    {
        _component1 = CachedComponentGetters.GetInstance<T1Getter>().GetComponent<T1Component>(this)!;
        _component2 = CachedComponentGetters.GetInstance<T2Getter>().GetComponent<T2Component>(this)!;
        // Comes last because the base calls IAwake.Awake, whose code may already use both fields.
        base.OnWake();
    }
}
