namespace Tolvane.Framework.Events;

/// <summary>A channel without a payload.</summary>
public sealed class SimpleEvent : GenericEvent<Empty>
{
    public void Fire() => Fire(null!);
}
