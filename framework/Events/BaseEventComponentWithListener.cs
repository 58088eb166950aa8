namespace Tolvane.Framework.Events;

/// <summary>A channel's component that hears of every firing while it is initialized.</summary>
public abstract class BaseEventComponentWithListener<TValue> : BaseEventComponent<TValue>
{
    public override void Initialize(GenericEvent<TValue> baseEvent)
    {
        base.Initialize(baseEvent);
        baseEvent.OnEvent += OnInvoked;
    }

    public override void Uninitialize()
    {
        _event.OnEvent -= OnInvoked;
        base.Uninitialize();
    }

    protected abstract void OnInvoked(TValue value);
}
