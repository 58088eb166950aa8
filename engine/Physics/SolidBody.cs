using nkast.Aether.Physics2D.Dynamics;

namespace Tolvane.Engine.Physics;

/// <summary>A solid collider's counterpart in the solver.</summary>
internal sealed class SolidBody
{
    private readonly Presence _presence;
    private readonly RigidBody? _owner;
    private readonly Body _body;
    private Shape _shape;

    public SolidBody(Solver solver, Presence presence, RigidBody? owner)
    {
        _presence = presence;
        _owner = owner;
        _shape = presence.Shape;
        IsDynamic = owner is { IsKinematic: false };
        CollidesWith = owner?.CollidesWith ?? LayerMask.All;
        _body = solver.Add(_shape, IsDynamic ? owner!.Mass : null, presence.Layer, CollidesWith);
    }

    public bool IsDynamic { get; }

    public LayerMask CollidesWith { get; }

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
        _body.Position = Solver.Convert(_shape.Centre);
        return true;
    }

    public void Teleport(Vector2 centre)
    {
        _body.Position = Solver.Convert(centre);
        MoveObject();
    }

    public void BeforeStep() => _body.LinearVelocity = Solver.Convert(_owner!.TakeStepVelocity());

    public void AfterStep()
    {
        // A body that was at rest, or only asked to move, keeps none of the speed that a shove gave it.
        if (_owner!.Velocity != Vector2.Zero)
        {
            _owner.Velocity = Solver.Convert(_body.LinearVelocity);
        }

        MoveObject();
    }

    public void Remove() => _body.World.Remove(_body);

    private void MoveObject()
    {
        var centre = Solver.Convert(_body.Position);
        if (centre != _shape.Centre)
        {
            _owner!.Position = centre - (_shape.Centre - _owner.Position);
            _shape = _presence.Collider.Measure();
        }
    }
}
