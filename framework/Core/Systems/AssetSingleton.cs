using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Core.Systems;

/// <summary>A data asset that registers as the one instance of its type when it is loaded.</summary>
public abstract class AssetSingleton<T> : DataAsset
    where T : AssetSingleton<T>
{
    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly PerRun<T?> _instance = new(() => null);

    public static T Instance => _instance.Value ?? throw NotSet();

    /// <summary>Whether the instance is set; code that may also run apart from the game asks first.</summary>
    public static bool HasInstance => _instance.Value.Exists();

    public void AssignReference()
    {
        if (_instance.Value.Exists() && _instance.Value != this)
        {
            throw new Exception($"Another instance was already set for the AssetSingleton {typeof(T).Name}");
        }

        _instance.Value = (T)this;
    }

    protected override void OnWake() => AssignReference();

    protected override void OnDestroyed()
    {
        if (_instance.Value == this)
        {
            _instance.Value = null;
        }
    }

    private static ArgumentNullException NotSet() =>
        new($"The instance of the AssetSingleton {typeof(T).Name} is not set yet");
}
