using Tolvane.Engine.Scenes;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.Physics;

/// <summary>Lets the physics step move an object and the collider on it. It never turns the object.</summary>
public sealed class RigidBody : Component
{
    // Its seat number among the world's bodies.
    internal int Seat { get; set; }

    /// <summary>The last step in which the solver moved it.</summary>
    internal long SolvedIn { get; set; }
    private Collider? _collider;
    private Vector2? _move;

    /// <summary>A kinematic body follows its object: nothing pushes it, and it has no velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Stop();
            }

            Presence?.Invalidate();
        }
    }

    public float Mass { get; init; } = 1;

    /// <summary>How quickly the velocity dies away, per second.</summary>
    public float LinearDamping { get; set; }

    /// <summary>How quickly a spin would die away; the step itself never starts one.</summary>
    public float AngularDamping { get; set; }

    /// <summary>Two solids collide when every body among them accepts the other's layer.</summary>
    public LayerMask CollidesWith { get; init; } = LayerMask.All;

    /// <summary>Setting it teleports.</summary>
    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Vector2 Velocity
    {
        get;
        set => field = IsKinematic ? Vector2.Zero : Finite(value);
    }

    internal ColliderPresence? Presence =>
        IsRunning ? (_collider = _collider.OrNone() ?? Object.Get<Collider>())?.Presence : null;

    /// <summary>Its counterpart in the solver, while it is one that can be pushed.</summary>
    internal SolidBody? Solid => Presence?.Solid is { IsDynamic: true } solid ? solid : null;

    /// <summary>Heads for the target in the next step, sliding along what is in the way, and keeps no speed.</summary>
    public void MoveTo(Vector2 target)
    {
        _move = Finite(target - Position);
        Velocity = Vector2.Zero;
    }

    public void ApplyImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>The velocity for this step, which uses up a requested move.</summary>
    internal Vector2 TakeStepVelocity()
    {
        Velocity /= 1 + (LinearDamping * Clock.Step);
        var velocity = _move / Clock.Step ?? Velocity;
        _move = null;
        return velocity;
    }

    protected internal override void OnEnabled()
    {
        PhysicsWorld.Current.Bodies.Add(this);
        Presence?.Invalidate();
    }

    protected internal override void OnDisabled()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        Stop();
        _collider?.Presence?.Invalidate();
    }

    // One such value would spread through the solver to every body that this one touches.
    private static Vector2 Finite(Vector2 motion) => float.IsFinite(motion.X + motion.Y)
        ? motion
        : throw new ArgumentException($"A body cannot move by {motion}.");

    private void Stop()
    {
        Velocity = Vector2.Zero;
        _move = null;
    }
}
