using Tolvane.Framework.Core;
using Tolvane.Framework.Core.Interfaces;

namespace Tolvane.Framework.Variables;

/// <summary>A data asset that holds one value and calls its listeners at every assignment.</summary>
public class Variable<TValue> : BaseVariable, IGenericSubscribable<TValue>
{
    private BaseVariableComponent<TValue>[] _components = [];
    private TValue _value = default!;

    /// <summary>In the order of their initialization: text, default, storage, remote configuration.</summary>
    public BaseVariableComponent<TValue>[] Components
    {
        get => _components;
        set => _components = value;
    }

    public Action<TValue>? OnEvent { get; set; }

    /// <summary>Assigning notifies the listeners, also of a value equal to the old one.</summary>
    public virtual TValue Value
    {
        get => _value;
        set
        {
            _value = value;
            VariableUpdated();
        }
    }

    private protected override AssetComponent[] AllComponents => _components;

    public void Subscribe(Action<TValue> callback) => OnEvent += callback;

    public void Unsubscribe(Action<TValue> callback) => OnEvent -= callback;

    /// <summary>Notifies the listeners of the current value.</summary>
    public void VariableUpdated() => Notify(OnEvent, Value);

    [Uncalled("An editor operation: tells what the value holds.")]
    public override Type GetDataType() => typeof(TValue);

    /// <summary>Whether it has a component of this open generic class.</summary>
    public bool HasComponent(Type componentType) => _components
        .Select(component => component.GetType())
        .Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == componentType);

    /// <summary>Creates a component, initializes it at once and appends it.</summary>
    [Uncalled("An editor operation: adds a component to the value.")]
    public TComponent AddComponent<TComponent>()
        where TComponent : BaseVariableComponent<TValue>, new()
    {
        var component = new TComponent();
        component.Initialize(this);
        _components = [.. _components, component];
        return component;
    }

    /// <summary>Takes all components away.</summary>
    public virtual void Reset() => _components = [];
}
