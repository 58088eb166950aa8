using Tolvane.Framework.Core.Interfaces;

namespace Tolvane.Framework.Core.Systems;

/// <summary>A singleton asset with one start-up step.</summary>
public abstract class SystemBase<T> : AssetSingleton<T>, ISystem
    where T : SystemBase<T>
{
    /// <summary>Whether the start-up step has completed without failure.</summary>
    public bool IsInitialized { get; private set; }

    public virtual async Task InitializeBase()
    {
        await Initialize();
        OnSystemInitialized();
    }

    protected override void OnEnabled() => IsInitialized = false;

    protected abstract Task Initialize();

    protected void OnSystemInitialized() => IsInitialized = true;
}
