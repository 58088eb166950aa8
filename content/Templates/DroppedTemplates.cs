/*
 * Makes the templates for a single dropped item and for a dropped bag, both finished by Lying,
 * which adds the trigger collider, the means of use and the highlight.
 */
using Tolvane.Game.Gameplay.Inventories.Dropped;

namespace Tolvane.Content.Templates;

/// <summary>Items that lie on the ground.</summary>
internal static class DroppedTemplates
{
    private const float Radius = 0.35f;

    /// <summary>
    /// Each read makes a new Template, so a caller that needs the same one again has to keep it.
    /// </summary>
    public static Template<DroppedItem> Pickup => new(() =>
    {
        // Starts without a sprite; DroppedItem receives this view along with its distances and
        // times.
        var icon = new SceneObject("Icon") { LocalScale = new Vector2(0.85f) }
            .Add(new SpriteView { SortingOrder = DrawOrder.Pickup });
        var pickup = new DroppedItem(
            icon, spawnDistance: 0.6f, throwDistance: 1.5f, throwDuration: 0.35f, lifespan: 60);
        var shadow = Drawings.Piece("shadow", DrawOrder.Shadow, new Vector2(0.05f, -0.12f));
        shadow.LocalScale = new Vector2(0.75f, 0.6f);
        return Lying("Pickup", pickup, icon.Object).WithChildren(shadow);
    });

    public static Template<DroppedInventory> Bag(States states) =>
        new(() => Lying(
            "Bag", new DroppedInventory(states.Bag, lifespan: 120), Drawings.Piece("bag", DrawOrder.Pickup)));

    /// <summary>
    /// The collider and highlight share Radius, while the 1.8 for use is separate.
    /// </summary>
    private static SceneObject Lying(string name, Component contents, SceneObject look) =>
        new SceneObject(name) { Layer = Layers.Pickup }
            .With(new CircleCollider(Radius) { IsTrigger = true }, contents, UsableParts.Of(1.8f))
            .WithChildren(look, UsableParts.Highlight(Radius));
}
