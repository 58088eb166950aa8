using Tolvane.Framework.Core;
using Tolvane.Framework.Core.Interfaces;

namespace Tolvane.Framework.Events;

/// <summary>A data asset that one side fires with a payload and any number of others listen to.</summary>
public class GenericEvent<TValue> : BaseEvent, IGenericSubscribable<TValue>
{
    private BaseEventComponent<TValue>[] _components = [];

    public BaseEventComponent<TValue>[] Components
    {
        get => _components;
        set => _components = value;
    }

    public Action<TValue>? OnEvent { get; set; }

    private protected override AssetComponent[] AllComponents => _components;

    public void Subscribe(Action<TValue> callback) => OnEvent += callback;

    public void Unsubscribe(Action<TValue> callback) => OnEvent -= callback;

    public void Fire(TValue value) => Notify(OnEvent, value);

    /// <summary>Whether it has a component of exactly this class.</summary>
    public bool HasComponent(Type componentType) => _components.Any(component => component.GetType() == componentType);

    /// <summary>Creates a component, initializes it at once and appends it.</summary>
    [Uncalled("An editor operation: adds a component to the channel.")]
    public TComponent AddComponent<TComponent>()
        where TComponent : BaseEventComponent<TValue>, new()
    {
        var component = new TComponent();
        component.Initialize(this);
        _components = [.. _components, component];
        return component;
    }

    /// <summary>Takes all components away.</summary>
    public virtual void Reset() => _components = [];
}
