namespace Tolvane.Engine.Services;

/// <summary>An exception that was raised on the platform's side of the bridge, with its message.</summary>
public sealed class PlatformBridgeException(string message) : Exception(message);
