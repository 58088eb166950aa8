/*
 * Generate stretches one ground sprite over the map, frames it with four border strips, passes the
 * map size to MapPositionsGenerator and then has MapObjectsGenerator fill the map.
 * GetRandomPosition draws points from the same rectangle centred on the origin, reading the size
 * from the settings at each call.
 */
using Tolvane.Game.Gameplay.Map.Positions;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>Builds the ground and its four borders around the origin, out of tiles half a unit on a side.</summary>
public sealed class MapGenerator(
    MapObjectsGenerator mapObjectsGenerator,
    MapGenerationVariable mapGeneration,
    Template<TiledSpriteView> groundTemplate,
    Template<TiledSpriteView> borderTemplate) : AssetSingleton<MapGenerator>
{
    /// <summary>
    /// At half a unit a tile, 50 tiles make a strip 25 units thick, and BorderHalfThickness is half
    /// of that, so the two must change together.
    /// </summary>
    private const int BorderTiles = 50;
    private const float BorderHalfThickness = 12.5f;

    private readonly MapObjectsGenerator _mapObjectsGenerator = mapObjectsGenerator;
    private readonly MapGenerationVariable _mapGeneration = mapGeneration;
    private readonly Template<TiledSpriteView> _groundTemplate = groundTemplate;
    private readonly Template<TiledSpriteView> _borderTemplate = borderTemplate;
    private SceneObject? _groundParent;
    private TiledSpriteView? _ground;
    private TiledSpriteView[] _borders = [];

    public int Width => _mapGeneration.Value.width;

    public int Height => _mapGeneration.Value.height;

    public void Generate()
    {
        _groundParent = new SceneObject("GroundParent").Spawn();
        _ground = _groundTemplate.Create(_groundParent);
        _ground.Tiling = _ground.Object.LocalScale = new Vector2(2 * Width, 2 * Height);

        var upright = new Vector2(BorderTiles, 2 * Height);
        // The lying strips reach one border thickness past the map at either end, which fills the
        // corners that the upright ones leave open.
        var lying = new Vector2((2 * Width) + (2 * BorderTiles), BorderTiles);
        // With a width of 100 the centre is at 62.5, so the strip runs from 50, the map's edge, to
        // 75.
        var right = new Vector2((Width / 2f) + BorderHalfThickness, 0);
        var top = new Vector2(0, (Height / 2f) + BorderHalfThickness);
        _borders = new TiledSpriteView[4];
        SetBorder(0, upright, right);
        SetBorder(1, lying, top);
        SetBorder(2, upright, -right);
        SetBorder(3, lying, -top);

        // This empties the obstacle registry and sets the size that its search uses, so it must
        // come before the objects are placed and registered.
        MapPositionsGenerator.Instance.Initialize(new Vector2(Width, Height));
        _mapObjectsGenerator.Generate();
    }

    /// <summary>Any point at which a circle of this radius lies on the map; obstacles are not considered.</summary>
    public Vector2 GetRandomPosition(float objectRadius) => GetRandomPosition(objectRadius, default);

    /// <summary>The same, leaving room for a box around the point.</summary>
    public Vector2 GetRandomPosition(float objectRadius, Rect margins)
    {
        var reach = (new Vector2(Width, Height) / 2) - new Vector2(objectRadius);
        // A box from -1 to 2 around the point, with a reach of 49, leaves -48 to 47.
        var (min, max) = (-reach - margins.Min, reach - margins.Max);
        return new Vector2(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));
    }

    private void SetBorder(int index, Vector2 scale, Vector2 position)
    {
        var border = _borders[index] = _borderTemplate.Create(position, _groundParent);
        border.Tiling = border.Object.LocalScale = scale;
    }
}
