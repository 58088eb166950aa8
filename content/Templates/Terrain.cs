namespace Tolvane.Content.Templates;

/// <summary>The meadow, and the sea that borders it.</summary>
internal static class Terrain
{
    /// <summary>The map generator counts in tiles of this size.</summary>
    private static readonly Vector2 Tile = new(0.5f);

    public static Color Sea => Color.Hex(0x27628f);

    public static Template<TiledSpriteView> Ground => new(() => new SceneObject("Ground").With(Tiles("ground")));

    public static Template<TiledSpriteView> Border =>
        new(() => new SceneObject("Border") { Layer = Layers.Border }.With(Tiles("water"), new BoxCollider(Tile)));

    private static TiledSpriteView Tiles(string drawing) =>
        new(Art.Named(drawing), Tile) { SortingOrder = DrawOrder.Ground };
}
