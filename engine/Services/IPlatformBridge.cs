namespace Tolvane.Engine.Services;

/// <summary>
/// Reaches the classes of a mobile platform. A failure on the far side is a <see cref="PlatformBridgeException"/>.
/// </summary>
public interface IPlatformBridge
{
    object? GetStatic(string className, string field);

    object? CallStatic(string className, string method, params object?[] arguments);

    object? Call(object? target, string method);
}
