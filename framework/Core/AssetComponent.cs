namespace Tolvane.Framework.Core;

/// <summary>A pluggable piece of a value or an event channel, idle until its owner initializes it.</summary>
public abstract class AssetComponent : IDisposable
{
    public bool IsInitialized { get; private protected set; }

    public virtual void Uninitialize() => IsInitialized = false;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        if (IsInitialized)
        {
            Uninitialize();
        }
    }

    internal abstract void InitializeOn(ObservableAsset owner);
}
