namespace Tolvane.Engine.Scenes;

/// <summary>The data assets that are loaded in this run.</summary>
public static class Assets
{
    private static readonly PerRun<List<(string Folder, DataAsset Asset)>> Loaded = new(() => []);

    /// <summary>Wakes all the assets and then enables them, in order.</summary>
    public static void Load(params DataAsset[] assets) => LoadInto(string.Empty, assets);

    /// <summary>Loads assets that can later be found by their folder.</summary>
    public static void LoadInto(string folder, params DataAsset[] assets)
    {
        Loaded.Value.AddRange(assets.Select(asset => (folder, asset)));
        Array.ForEach(assets, static asset => Log.Guard(asset, static waking => waking.OnWake()));
        Array.ForEach(assets, static asset => Log.Guard(asset, static enabling => enabling.OnEnabled()));
    }

    /// <summary>The loaded asset of this kind and name, or none.</summary>
    public static T? Find<T>(string name)
        where T : DataAsset =>
        Loaded.Value.Select(entry => entry.Asset).OfType<T>().FirstOrDefault(asset => asset.Name == name);

    public static IEnumerable<T> InFolder<T>(string folder)
        where T : DataAsset =>
        Loaded.Value.Where(entry => entry.Folder == folder).Select(entry => entry.Asset).OfType<T>();

    /// <summary>Disables and destroys an asset.</summary>
    public static void Unload(DataAsset asset)
    {
        Loaded.Value.RemoveAll(entry => entry.Asset == asset);
        Log.Guard(asset, static leaving => leaving.OnDisabled());
        Log.Guard(asset, static leaving => leaving.OnDestroyed());
        asset.IsDestroyed = true;
    }

    internal static void UnloadAll()
    {
        while (Loaded.Value is [.., var last])
        {
            Unload(last.Asset);
        }
    }
}
