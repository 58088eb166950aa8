/*
 * Builds and spawns the objects that physics tests need, from trees and walkers to arrows, and
 * moves walkers about frame by frame. The factories go through Spawn, which sets layer and place
 * before the object enters the scene, and hand back the one component that a test works with.
 * Solids, made of two of the layers, is what arrows notice, and areas too unless told otherwise.
 */
using Tolvane.Engine.Physics;

namespace Tolvane.Tests.Engine.Physics;

/// <summary>The kinds of collider that the game is made of, without the game.</summary>
internal static class Things
{
    public const int ObstacleLayer = 1;
    public const int WalkerLayer = 2;
    public const int ArrowLayer = 3;
    public const int AreaLayer = 4;
    public const float WalkerRadius = 0.45f;

    public static readonly LayerMask Solids = LayerMask.Of(ObstacleLayer, WalkerLayer);

    public static Collider Tree(float x, float y, float radius = 1, string name = "tree") =>
        Spawn(name, ObstacleLayer, x, y, new CircleCollider(radius)).Get<Collider>()!;

    public static Collider Band(float x, float y, float width, float height)
    {
        var band = Spawn("band", ObstacleLayer, x, y, new BoxCollider(new Vector2(0.5f)));
        // Doubling makes up for the 0.5 of the box: a width of 0.01 gives a scale of 0.02, and 0.5
        // * 0.02 is 0.01 again.
        band.LocalScale = new Vector2(width, height) * 2;
        return band.Get<Collider>()!;
    }

    public static RigidBody Walker(float x, float y) =>
        Spawn("walker", WalkerLayer, x, y, new RigidBody(), new CircleCollider(WalkerRadius)).Get<RigidBody>()!;

    public static Collider Area(float x, float y, float radius, LayerMask? notices = null) =>
        Spawn("area", AreaLayer, x, y, new CircleCollider(radius) { IsTrigger = true, Notices = notices ?? Solids })
            .Get<Collider>()!;

    /// <summary>An arrow that has been nocked and let go.</summary>
    public static RigidBody Arrow(float x, float y, Vector2 velocity)
    {
        // The body collides with obstacles alone while the collider notices walkers too, so an
        // arrow reports a walker without being stopped by it.
        var body = new RigidBody { IsKinematic = true, CollidesWith = LayerMask.Of(ObstacleLayer) };
        var collider = new CircleCollider(0.08f) { Enabled = false, Notices = Solids };
        Spawn("arrow", ArrowLayer, x, y, body, collider);
        (collider.Enabled, collider.IsTrigger, body.IsKinematic) = (true, true, false);
        // Comes after the switch above, so that the push goes to a body that is no longer
        // kinematic.
        body.ApplyImpulse(velocity);
        return body;
    }

    public static Witness Watched(this Component component) => component.Object.Add(new Witness());

    public static void Walk(this TestRun run, RigidBody walker, Vector2 velocity, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Aims one step ahead of where the walker really is, so one that was held up does not
            // make up for it later.
            walker.MoveTo(walker.Position + (velocity * Clock.Step));
            run.Step();
        }
    }

    private static SceneObject Spawn(string name, int layer, float x, float y, params Component[] components) =>
        new SceneObject(name) { Layer = layer, LocalPosition = new Vector2(x, y) }.With(components).Spawn();
}
