namespace Tolvane.Framework.PoolingSystem;

/// <summary>A data asset that owns a pool and configures it from a designer's numbers.</summary>
public abstract class AssetGenericPool<T1, T2>(int amount, int extendAmount) : DataAsset
    where T1 : GenericPool<T2>, new()
{
    protected T1 _pool = null!;

    private readonly int _amount = amount;
    private readonly int _extendAmount = extendAmount;

    /// <summary>Each read takes an element from the pool.</summary>
    public T2 Get => _pool.Get();

    /// <summary>Creates the pool, still empty, so that a subclass can configure it further.</summary>
    public virtual void Initialize()
    {
        PoolAmounts.CheckAmount(_amount);
        PoolAmounts.CheckExtendAmount(_extendAmount);
        _pool = new T1();
        _pool.SetAmount(_amount).SetExtendAmount(_extendAmount);
    }

    /// <summary>Fills the pool.</summary>
    public void InitializeCompleted() => _pool.Initialize();

    public void Release(T2 element) => _pool.Release(element);
}
