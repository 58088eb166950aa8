/*
 * Gives keyed access to the assets of type T under one path, through a loader asset that is itself
 * looked up on first use. The static methods forward to that instance, which holds the dictionary
 * from key to asset.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Game.Gameplay.AssetsLoader;

/// <summary>Finds the assets of one folder by their keys. The loader itself lies in the folder "_Loaders".</summary>
public abstract class GenericResourcesLoader<T> : DataAsset
    where T : ResourceBase
{
    public string path = string.Empty;

    [SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
    private static readonly PerRun<GenericResourcesLoader<T>?> _instance = new(() => null);

    private Dictionary<string, T>? _cachedItemsByKey;

    public static GenericResourcesLoader<T>? Instance =>
        _instance.Value = _instance.Value.OrNone()
            ?? Assets.InFolder<GenericResourcesLoader<T>>("_Loaders").FirstOrDefault();

    public static void AssignAllItems() => Instance!.AssignAllItemsInstance();

    public static T GetItem(string key) => Instance!.GetItemInstance(key);

    /// <summary>
    /// ToDictionary throws when two assets in the folder share a key, so keys must be unique within
    /// it.
    /// </summary>
    public void AssignAllItemsInstance() => _cachedItemsByKey = Assets.InFolder<T>(path).ToDictionary(item => item.key);

    public T GetItemInstance(string key)
    {
        // True for a missing cache as well as for an unknown key.
        if (_cachedItemsByKey?.ContainsKey(key) != true)
        {
            AssignAllItems();
        }

        return _cachedItemsByKey?.GetValueOrDefault(key) ?? throw new Exception("Item Not Found");
    }
}
