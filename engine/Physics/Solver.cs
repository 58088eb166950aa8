using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Tolvane.Engine.Timing;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Tolvane.Engine.Physics;

/// <summary>The physics library, set up for frictionless solids that never turn or sleep.</summary>
/// <remarks>
/// Each step of the library walks all its bodies several times, and removing one searches them all. A map has
/// thousands of trees and rocks, so the round ones that have no body of their own share one still body for each
/// square of the map, as shapes of it. That changes nothing in how they collide: the step finds the same contacts,
/// in the same order, and a still body's place enters no sum.
/// </remarks>
internal sealed class Solver
{
    private const float SmallestExtent = 0.005f;
    private const float RegionSize = 64;

    private readonly World _world;
    private readonly bool _isBare;
    private readonly Dictionary<(int X, int Y), Body> _regions = [];

    // The library gives each fixture a copy of the shape that it is made from, so one circle serves as the pattern.
    private readonly CircleShape _circle = new(1, 0);

    // Trees and rocks go and grow back all through a match; each that goes leaves its circle to the next that comes.
    // The library finds it no different from a new one: it gets the same number among the boxes, and a category that
    // it has already lacks only the pairing up anew that a new circle's proxy has had from being added.
    private readonly Stack<Fixture> _spareCircles = new();
    private Body? _contactFinder;
    private int _islandBodies;
    private int _islandContacts;

    // Nothing solid is fast enough to pass through anything, and fast triggers are swept by the engine.
    static Solver() => Settings.ContinuousPhysics = false;

    /// <param name="isBare">
    /// Whether this is the library as it comes, as the yardstick of the bare library is: each still circle a body of
    /// its own, and the boxes around the shapes in the library's tree rather than in a grid of cells.
    /// </param>
    public Solver(bool isBare = false)
    {
        _isBare = isBare;
        _world = isBare ? new World(SolverVector.Zero) : new World(new CellBroadPhase()) { Gravity = SolverVector.Zero };
    }

    public static SolverVector Convert(Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 Convert(SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>Whether a still solid of this shape becomes part of its region's body.</summary>
    public bool Shares(in Shape shape) => !_isBare && shape.IsCircle;

    /// <summary>Adds a body, which is static if it has no mass.</summary>
    public Body Add(in Shape shape, float? mass, LayerMask layer, LayerMask collidesWith)
    {
        var body = _world.CreateBody(
            Convert(shape.Centre),
            MathF.Atan2(shape.Right.Y, shape.Right.X),
            mass is null ? BodyType.Static : BodyType.Dynamic);
        var halfSize = Vector2.Max(shape.HalfSize, new Vector2(SmallestExtent));
        Collide(
            body.CreateFixture(shape.IsCircle
                ? Circle(shape.Radius, SolverVector.Zero, density: 1)
                : new PolygonShape(PolygonTools.CreateRectangle(halfSize.X, halfSize.Y), density: 1)),
            layer,
            collidesWith);
        if (mass is not null)
        {
            body.SleepingAllowed = false;
            body.FixedRotation = true;

            // Last, because the library works the mass out afresh after each of the above.
            body.Mass = mass.Value;
        }

        return body;
    }

    /// <summary>Adds a still circle to the body of its region.</summary>
    public Fixture AddShared(in Shape shape, LayerMask layer, LayerMask collidesWith)
    {
        var region = ((int)MathF.Floor(shape.Centre.X / RegionSize), (int)MathF.Floor(shape.Centre.Y / RegionSize));
        if (!_regions.TryGetValue(region, out var body))
        {
            _regions.Add(region, body = _world.CreateBody(SolverVector.Zero, 0, BodyType.Static));
        }
        else if (_contactFinder is null)
        {
            // Adding a body of its own would have paired up what moved meanwhile, before the circle came.
            _contactFinder = _world.CreateBody(SolverVector.Zero, 0, BodyType.Static);
        }
        else
        {
            // Moving an empty body pairs them up as well.
            _contactFinder.Position = SolverVector.Zero;
        }

        // No density: a still body has no mass to work out, and it would be worked out afresh at each change.
        if (_spareCircles.TryPop(out var spare))
        {
            var circle = (CircleShape)spare.Shape;
            (circle.Radius, circle.Position) = (MathF.Max(shape.Radius, SmallestExtent), Convert(shape.Centre));
            body.Add(spare);
            return Collide(spare, layer, collidesWith);
        }

        return Collide(body.CreateFixture(Circle(shape.Radius, Convert(shape.Centre), density: 0)), layer, collidesWith);
    }

    public void Remove(Fixture shared)
    {
        shared.Body.Remove(shared);
        _spareCircles.Push(shared);
    }

    public void Step()
    {
        MakeRoomInTheIsland();
        _world.Step(Clock.Step);
    }

    /// <summary>Sizes the library's island ahead of need, which it would size to each new high, a little larger.</summary>
    private void MakeRoomInTheIsland()
    {
        var (bodies, contacts) = (_world.BodyList.Count, _world.ContactManager.ContactCount);
        if (bodies > _islandBodies || contacts > _islandContacts)
        {
            _islandBodies = Math.Max(bodies, 2 * _islandBodies);
            _islandContacts = Math.Max(contacts, 2 * _islandContacts);
            _world.Island.Reset(_islandBodies, _islandContacts, 0, _world.ContactManager);
        }
    }

    private CircleShape Circle(float radius, SolverVector position, float density)
    {
        _circle.Radius = MathF.Max(radius, SmallestExtent);
        _circle.Position = position;
        _circle.Density = density;
        return _circle;
    }

    private static Fixture Collide(Fixture fixture, LayerMask layer, LayerMask collidesWith)
    {
        fixture.Friction = 0;
        fixture.CollisionCategories = (Category)layer.Bits;
        fixture.CollidesWith = (Category)collidesWith.Bits;
        return fixture;
    }
}
