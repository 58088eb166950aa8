namespace Tolvane.Game.Gameplay.AssetsLoader;

/// <summary>A data asset that a <see cref="GenericResourcesLoader{T}"/> finds by its key.</summary>
public abstract class ResourceBase : DataAsset
{
    public string key = string.Empty;
    public string resourceName = string.Empty;
}
