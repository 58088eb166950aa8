using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Core.Components;

/// <summary>Keeps one getter of each class for all components to share.</summary>
public static class CachedComponentGetters
{
    // Getters have no state, so they may outlive a run.
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly Dictionary<Type, BaseComponentGetter> _cachedGetters = [];

    public static T GetInstance<T>()
        where T : BaseComponentGetter, new()
    {
        if (!_cachedGetters.TryGetValue(typeof(T), out var getter))
        {
            _cachedGetters[typeof(T)] = getter = new T();
        }

        return (T)getter;
    }
}
