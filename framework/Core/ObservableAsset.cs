using System.Diagnostics.CodeAnalysis;
using Tolvane.Framework.Core.Interfaces;
using Tolvane.Framework.Utility;

namespace Tolvane.Framework.Core;

/// <summary>What values and event channels share: listeners, and an ordered list of pluggable components.</summary>
public abstract class ObservableAsset : DataAsset, ISimpleSubscribable
{
    public Action? OnSimpleEvent { get; set; }

    private protected abstract AssetComponent[] AllComponents { get; }

    public void Subscribe(Action callback) => OnSimpleEvent += callback;

    public void Unsubscribe(Action callback) => OnSimpleEvent -= callback;

    /// <summary>Initializes, in order, every component that is not initialized yet.</summary>
    public void InitializeComponents()
    {
        foreach (var component in AllComponents)
        {
            if (!component.IsInitialized)
            {
                component.InitializeOn(this);
            }
        }
    }

    /// <summary>The first component that implements or derives from <typeparamref name="T"/>, or none.</summary>
    public T? GetIComponent<T>()
        where T : class => (T?)(object?)Array.Find(AllComponents, static component => component is T);

    public bool HasIComponent<T>()
        where T : class => HasIComponent<T>(out _);

    public bool HasIComponent<T>([NotNullWhen(true)] out T? value)
        where T : class => (value = GetIComponent<T>()) is not null;

    public TComponent? GetComponent<TComponent>()
        where TComponent : AssetComponent => GetIComponent<TComponent>();

    public bool HasComponent<TComponent>()
        where TComponent : AssetComponent => HasIComponent<TComponent>();

    private protected void Notify<TValue>(Action<TValue>? valueListeners, TValue value)
    {
        valueListeners.Fire(value);
        OnSimpleEvent.Fire();
    }
}
