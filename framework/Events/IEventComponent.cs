namespace Tolvane.Framework.Events;

/// <summary>Marks the contracts by which a channel's components are looked up.</summary>
public interface IEventComponent;
