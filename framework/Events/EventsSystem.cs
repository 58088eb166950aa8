using Tolvane.Framework.Core.Systems;

namespace Tolvane.Framework.Events;

/// <summary>Initializes the components of the listed channels, which makes them listen.</summary>
public sealed class EventsSystem(params BaseEvent[] events) : SystemBase<EventsSystem>
{
    public readonly BaseEvent[] events = events;

    protected override Task Initialize()
    {
        Array.ForEach(events, channel => channel.InitializeComponents());
        return Task.CompletedTask;
    }
}
