/*
 * Keeps the owning channel, which InitializeOn casts to the matching payload type; an override
 * must call the base Initialize before it uses _event.
 */
using Tolvane.Framework.Core;

namespace Tolvane.Framework.Events;

/// <summary>A pluggable piece of an event channel.</summary>
public abstract class BaseEventComponent<TValue> : AssetComponent
{
    protected GenericEvent<TValue> _event = null!;

    public virtual void Initialize(GenericEvent<TValue> baseEvent)
    {
        _event = baseEvent;
        IsInitialized = true;
    }

    internal override void InitializeOn(ObservableAsset owner) => Initialize((GenericEvent<TValue>)owner);
}
