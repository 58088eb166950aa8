namespace Tolvane.Framework.Core.Systems;

/// <summary>Names the data assets that its scene relies on, and the folder that they come from.</summary>
public sealed class AssetsReferencer(DataAsset[] assets, string path) : Component
{
    public readonly DataAsset[] assets = assets;
    public readonly string path = path;
}
