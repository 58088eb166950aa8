using Tolvane.Content.Effects;
using Tolvane.Game.Gameplay.Buildings.Cannon;
using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Content.Templates;

/// <summary>What bows and cannons shoot.</summary>
internal static class Projectiles
{
    /// <summary>Its position is its tip.</summary>
    public static Template<Arrow> Arrow => new(() => Shot("arrow", new CircleCollider(0.08f) { Notices = Layers.Hittable })
        .With(new Arrow(destroyDelayAfterHitObject: 1.5f, destroyDelayAfterHitPlayer: 1.5f, dragAfterHitObject: 60)));

    public static Template<CannonBall> CannonBall => new(() =>
        Shot("cannon_ball", new CircleCollider(0.16f) { IsTrigger = true, Notices = Layers.Hittable }).With(
            new CannonBall(),
            new ParticleEmitter(Particles.Smoke) { SortingOrder = DrawOrder.Particles, PlaysOnStart = true }));

    private static SceneObject Shot(string drawing, Collider collider) =>
        new SceneObject(drawing) { Layer = Layers.Projectile }.With(
            new SpriteView(Art.Named(drawing)) { SortingOrder = DrawOrder.Projectile },
            collider,
            new RigidBody { CollidesWith = Layers.Obstacles });
}
