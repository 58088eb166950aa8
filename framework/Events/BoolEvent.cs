namespace Tolvane.Framework.Events;

/// <summary>A channel that carries a yes or a no.</summary>
public sealed class BoolEvent : GenericEvent<bool>;
