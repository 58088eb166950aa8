/*
 * Spares callers a null check: an event without subscribers is null, and an extension method can
 * be called on null.
 */
namespace Tolvane.Framework.Utility;

/// <summary>Invokes a callback if there is one.</summary>
public static class ActionExtensions
{
    public static void Fire(this Action? action) => action?.Invoke();

    public static void Fire<T>(this Action<T>? action, T value) => action?.Invoke(value);

    public static void Fire<T, T2>(this Action<T, T2>? action, T value, T2 value2) => action?.Invoke(value, value2);
}
