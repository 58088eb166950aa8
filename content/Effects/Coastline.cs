using Tolvane.Content.Templates;

namespace Tolvane.Content.Effects;

/// <summary>Lays a rocky shore over the seam between the meadow and the sea, once the map has its size.</summary>
internal sealed class Coastline(SimpleEvent mapIsReady) : Component
{
    /// <summary>How far the drawings of the shore reach into the meadow.</summary>
    private const float Overlap = 0.5f;

    protected override void OnEnabled() => mapIsReady.Subscribe(Lay);

    protected override void OnDisabled() => mapIsReady.Unsubscribe(Lay);

    private void Lay()
    {
        var (width, height) = (MapGenerator.Instance.Width, MapGenerator.Instance.Height);
        Object.WithChildren(
            Side(0, width, height), Side(90, height, width), Side(180, width, height), Side(270, height, width));
    }

    /// <summary>The top shore of a map of this size, and its right corner, turned to one of the four sides.</summary>
    private static SceneObject Side(float rotation, float length, float depth)
    {
        var shore = Art.Named("shore");
        var (patternLength, thickness) = (shore.Bounds.Width, shore.Bounds.Height);
        var innerCorner = (new Vector2(length, depth) / 2) - new Vector2(Overlap);

        // An even number of repeats ends on the pattern's seam at both corners.
        var repeats = 2 * Math.Max(1, MathF.Round(innerCorner.X / patternLength));
        var strip = new SceneObject("Shore")
        {
            LocalPosition = new Vector2(0, innerCorner.Y + (thickness / 2)),
            LocalScale = new Vector2(2 * innerCorner.X, 1),
        }.With(new TiledSpriteView(shore, new Vector2(1, thickness))
        {
            Tiling = new Vector2(repeats * patternLength, 1),
            SortingOrder = DrawOrder.Shore,
        });

        return new SceneObject("Side") { LocalRotation = rotation }
            .WithChildren(
                strip, Drawings.Piece("shore_corner", DrawOrder.Shore, innerCorner + new Vector2(0, thickness)));
    }
}
