using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Tolvane.Engine.Timing;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Tolvane.Engine.Physics;

/// <summary>The physics library, set up for frictionless solids that never turn or sleep.</summary>
internal sealed class Solver
{
    private const float SmallestExtent = 0.005f;

    private readonly World _world = new(SolverVector.Zero);

    // Nothing solid is fast enough to pass through anything, and fast triggers are swept by the engine.
    static Solver() => Settings.ContinuousPhysics = false;

    public static SolverVector Convert(Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 Convert(SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>Adds a body, which is static if it has no mass.</summary>
    public Body Add(in Shape shape, float? mass, LayerMask layer, LayerMask collidesWith)
    {
        var body = _world.CreateBody(
            Convert(shape.Centre),
            MathF.Atan2(shape.Right.Y, shape.Right.X),
            mass is null ? BodyType.Static : BodyType.Dynamic);
        var halfSize = Vector2.Max(shape.HalfSize, new Vector2(SmallestExtent));
        var fixture = body.CreateFixture(shape.IsCircle
            ? new CircleShape(MathF.Max(shape.Radius, SmallestExtent), density: 1)
            : new PolygonShape(PolygonTools.CreateRectangle(halfSize.X, halfSize.Y), density: 1));
        fixture.Friction = 0;
        fixture.CollisionCategories = (Category)layer.Bits;
        fixture.CollidesWith = (Category)collidesWith.Bits;
        if (mass is not null)
        {
            body.SleepingAllowed = false;
            body.FixedRotation = true;

            // Last, because the library works the mass out afresh after each of the above.
            body.Mass = mass.Value;
        }

        return body;
    }

    public void Step() => _world.Step(Clock.Step);
}
