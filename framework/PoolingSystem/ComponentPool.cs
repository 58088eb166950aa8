/*
 * Feeds the generic pool with copies of a template. SetTemplate installs InstantiateElement as the
 * factory, so it has to be called before Initialize, which throws without one. When
 * SetDisableObject is on, ResetElement switches an object off on its way into the stack and Get
 * switches it on again.
 */
namespace Tolvane.Framework.PoolingSystem;

/// <summary>A pool of copies of a template, each known by one of its components.</summary>
public class ComponentPool<T> : GenericPool<T>
    where T : Component
{
    protected Template<T>? _template;
    protected SceneObject? _parent;

    private bool _disableObject;

    public ComponentPool<T> SetTemplate(Template<T> template)
    {
        ArgumentNullException.ThrowIfNull(template);
        _template = template;
        SetInstantiateElementFunc(InstantiateElement);
        return this;
    }

    public ComponentPool<T> SetParent(SceneObject parent)
    {
        _parent = parent.OrNone() ?? throw new ArgumentNullException(nameof(parent));
        return this;
    }

    /// <summary>Sets whether objects are inactive while they are stored.</summary>
    public ComponentPool<T> SetDisableObject(bool disable)
    {
        _disableObject = disable;
        return this;
    }

    public override T Get()
    {
        // The base call may first extend the pool, which stores new elements inactive, so
        // activation has to come after it.
        var element = base.Get();
        if (_disableObject)
        {
            element.Object.Active = true;
        }

        return element;
    }

    protected override void ResetElement(T element)
    {
        if (_disableObject)
        {
            element.Object.Active = false;
        }

        base.ResetElement(element);
    }

    protected virtual T InstantiateElement() =>
        (_template ?? throw new InvalidOperationException("No template is set.")).Create(_parent.OrNone());
}
