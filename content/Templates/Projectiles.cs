using Tolvane.Content.Effects;
using Tolvane.Game.Gameplay.Buildings.Cannon;
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Content.Templates;

/// <summary>What bows and cannons shoot.</summary>
internal static class Projectiles
{
    private const float ArrowLength = 0.73f;

    /// <summary>
    /// Its position is its tail, so that even at point-blank range it comes from the archer's side of a shield. It
    /// touches with the back of its head, since the nocked tip already reaches past the flank of a close neighbour.
    /// </summary>
    public static Template<Arrow> Arrow => new(() =>
    {
        var drawing = Drawings.View("arrow", DrawOrder.Projectile, new Vector2(0, ArrowLength));
        var head = new CircleCollider(0.08f) { Offset = new(0, ArrowLength - 0.17f), Notices = Layers.Hittable };

        var (root, body) = Shot(drawing);

        // It is gone from a dead bot before that bot's object is used again.
        return root.With(
            head,
            body,
            new Arrow(destroyDelayAfterHitObject: 1.5f, destroyDelayAfterHitPlayer: 1, dragAfterHitObject: 60),
            new ArrowLodgingEffect(drawing));
    });

    public static Template<CannonBall> CannonBall => new(() =>
    {
        var drawing = Drawings.View("cannon_ball", DrawOrder.Projectile);
        var touch = new CircleCollider(0.16f) { IsTrigger = true, Notices = Layers.Hittable };
        var (root, body) = Shot(drawing);
        return root.With(touch, body, new CannonBall());
    });

    /// <summary>A shot's root around its drawing, and its body, to be given to it with the rest at once.</summary>
    private static (SceneObject Root, RigidBody Body) Shot(SpriteView drawing) => (
        new SceneObject(drawing.Object.Name) { Layer = Layers.Projectile }.WithChildren(drawing.Object),
        new RigidBody { CollidesWith = Layers.Obstacles });
}
