using Tolvane.Game.Gameplay.Inventories.Dropped;

namespace Tolvane.Content.Templates;

/// <summary>Items that lie on the ground.</summary>
internal static class DroppedTemplates
{
    private const float Radius = 0.35f;

    public static Template<DroppedItem> Pickup => new(() =>
    {
        var icon = new SceneObject("Icon") { LocalScale = new Vector2(2 * Radius) }
            .Add(new SpriteView { SortingOrder = DrawOrder.Pickup });
        var pickup = new DroppedItem(icon, spawnDistance: 0.6f, throwDistance: 1.5f, throwDuration: 0.35f, lifespan: 60);
        return Lying("Pickup", pickup, icon.Object);
    });

    public static Template<DroppedInventory> Bag(States states) =>
        new(() => Lying("Bag", new DroppedInventory(states.Bag, lifespan: 120), Drawn.Piece("bag", DrawOrder.Pickup)));

    private static SceneObject Lying(string name, Component contents, SceneObject look) =>
        new SceneObject(name) { Layer = Layers.Pickup }
            .With(new CircleCollider(Radius) { IsTrigger = true }, contents, Reach.Of(1.8f))
            .WithChildren(look, Reach.Highlight(Radius));
}
