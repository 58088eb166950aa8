using nkast.Aether.Physics2D.Dynamics;

namespace Tolvane.Engine.Physics;

/// <summary>A solid collider's counterpart in the solver: a body of its own, or a circle of its region's body.</summary>
internal sealed class SolidBody
{
    private readonly Solver _solver;
    private readonly List<SolidBody> _removed;
    private ColliderPresence _presence = null!;
    private RigidBody? _owner;
    private Body? _body;
    private Fixture? _shared;
    private Shape _shape;

    /// <param name="removed">Where it goes when it is taken out of the solver, to be given to another solid later.</param>
    public SolidBody(Solver solver, List<SolidBody> removed)
    {
        _solver = solver;
        _removed = removed;
    }

    public bool IsDynamic { get; private set; }

    public LayerMask CollidesWith { get; private set; }

    private Body Body => _body!;

    /// <summary>Puts it in the solver for the collider.</summary>
    public void Join(ColliderPresence presence, RigidBody? owner)
    {
        _presence = presence;
        _owner = owner;
        _shape = presence.Shape;
        IsDynamic = owner is { IsKinematic: false };
        CollidesWith = owner?.CollidesWith ?? LayerMask.All;
        (_body, _shared) = (null, null);
        if (owner is null && _solver.Shares(_shape))
        {
            _shared = _solver.AddShared(_shape, presence.Layer, CollidesWith);
        }
        else
        {
            _body = NewBody();
        }
    }

    /// <summary>Lets go of what it stood for, once nothing can still ask it about it.</summary>
    public void Forget() => (_presence, _owner, _body, _shared) = (null!, null, null, null);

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

        _removed.Add(this);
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
