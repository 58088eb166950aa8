using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Core.Systems;

/// <summary>A scene component that registers as the one instance of its type when it wakes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly PerRun<T?> _instance = new(() => null);

    /// <summary>None until one has woken. The registration is never cleared, so it may be destroyed.</summary>
    public static T? Instance => _instance.Value;

    protected override void OnWake()
    {
        if (Instance.Exists() && Instance != this)
        {
            throw new Exception($"Another instance was already set for the Singleton {typeof(T).Name}");
        }

        _instance.Value = (T)this;
    }
}
