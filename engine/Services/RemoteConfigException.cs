namespace Tolvane.Engine.Services;

/// <summary>A fetch of the remote configuration failed in a way that the service expects.</summary>
public sealed class RemoteConfigException(string message) : Exception(message);
