namespace Tolvane.Framework.PoolingSystem;

/// <summary>A data asset that owns a pool of copies of a template.</summary>
public abstract class AssetComponentPool<T1, T2>(Template<T2>? template, int amount, int extendAmount)
    : AssetGenericPool<T1, T2>(amount, extendAmount)
    where T1 : ComponentPool<T2>, new()
    where T2 : Component
{
    private readonly Template<T2>? _template = template;

    public override void Initialize()
    {
        if (_template is null)
        {
            throw new InvalidOperationException("No template is set.");
        }

        base.Initialize();
        _pool.SetTemplate(_template);
    }
}
