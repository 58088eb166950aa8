using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Physics;

/// <summary>The room that an object takes up: a solid that others bump into, or a trigger that notices them.</summary>
/// <remarks>A solid is static unless its object also has a <see cref="RigidBody"/>.</remarks>
public abstract class Collider : Component
{
    /// <summary>Switching counts as leaving every trigger and entering anew.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (Presence is not null)
            {
                Become(PhysicsWorld.Current.Admit(this));
            }
        }
    }

    /// <summary>The centre, in the object's own space.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The layers that it sees while it is a trigger.</summary>
    public LayerMask Notices { get; init; }

    /// <summary>What stands for it in the physics world; none while it is not running.</summary>
    internal ColliderPresence? Presence { get; private set; }

    /// <summary>The nearest point of the collider; a point inside is its own nearest.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Measure().ClosestPoint(point);

    /// <summary>Its outline in the world, where the object is now.</summary>
    internal abstract Shape Measure();

    internal override void OnMoved() => Presence?.Invalidate();

    internal override bool HeedsMoves => true;

    protected internal override void OnEnabled() => Become(PhysicsWorld.Current.Admit(this));

    protected internal override void OnDisabled() => Become(null);

    private void Become(ColliderPresence? next)
    {
        // Withdrawing calls listeners, which may switch this collider again, so it comes last.
        var previous = Presence;
        Presence = next;
        previous?.Withdraw();
    }
}
