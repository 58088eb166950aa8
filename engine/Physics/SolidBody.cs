using nkast.Aether.Physics2D.Dynamics;

namespace Tolvane.Engine.Physics;

/// <summary>A solid collider's counterpart in the solver: a body of its own, or a circle of its region's body.</summary>
internal sealed class SolidBody
{
    private readonly Solver _solver;
    private readonly ColliderPresence _presence;
    private readonly RigidBody? _owner;
    private Body? _body;
    private Fixture? _shared;
    private Shape _shape;

    public SolidBody(Solver solver, ColliderPresence presence, RigidBody? owner)
    {
        _solver = solver;
        _presence = presence;
        _owner = owner;
        _shape = presence.Shape;
        IsDynamic = owner is { IsKinematic: false };
        CollidesWith = owner?.CollidesWith ?? LayerMask.All;
        if (owner is null && solver.Shares(_shape))
        {
            _shared = solver.AddShared(_shape, presence.Layer, CollidesWith);
        }
        else
        {
            _body = NewBody();
        }
    }

    public bool IsDynamic { get; }

    public LayerMask CollidesWith { get; }

    private Body Body => _body!;

    /// <summary>Whether it still has the collider's form and the body's kind, wherever they are now.</summary>
    public bool Matches(RigidBody? owner) =>
        owner == _owner
        && IsDynamic == owner is { IsKinematic: false }
        && _shape with { Centre = _presence.Shape.Centre } == _presence.Shape;

    /// <summary>Jumps to where the collider is, and tells whether that was somewhere else.</summary>
    public bool FollowCollider()
    {
        if (_shape.Centre == _presence.Shape.Centre)
        {
            return false;
        }

        _shape = _presence.Shape;
        if (_shared is { } shared)
        {
            // What moves is better off with a body of its own.
            _solver.Remove(shared);
            _shared = null;
            _body = NewBody();
        }
        else
        {
            Body.Position = Solver.Convert(_shape.Centre);
        }

        return true;
    }

    public void Teleport(Vector2 centre)
    {
        Body.Position = Solver.Convert(centre);
        MoveObject();
    }

    public void BeforeStep() => Body.LinearVelocity = Solver.Convert(_owner!.TakeStepVelocity());

    public void AfterStep()
    {
        // A body that was at rest, or only asked to move, keeps none of the speed that a shove gave it.
        if (_owner!.Velocity != Vector2.Zero)
        {
            _owner.Velocity = Solver.Convert(Body.LinearVelocity);
        }

        MoveObject();
    }

    public void Remove()
    {
        if (_shared is { } shared)
        {
            _solver.Remove(shared);
        }
        else
        {
            Body.World.Remove(Body);
        }
    }

    private Body NewBody() =>
        _solver.Add(_shape, IsDynamic ? _owner!.Mass : null, _presence.Layer, CollidesWith);

    private void MoveObject()
    {
        var centre = Solver.Convert(Body.Position);
        if (centre != _shape.Centre)
        {
            _owner!.Position = centre - (_shape.Centre - _owner.Position);
            _shape = _presence.Collider.Measure();
        }
    }
}
