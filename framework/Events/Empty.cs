namespace Tolvane.Framework.Events;

/// <summary>The payload type of channels that carry nothing; no instance is ever made.</summary>
public abstract class Empty;
