namespace Tolvane.Engine.Physics;

/// <summary>One stay of a collider in the physics world, which ends when it is disabled or switches kind.</summary>
internal sealed class ColliderPresence(PhysicsWorld world, Collider collider)
{
    /// <summary>Its outline when the world last caught up with it.</summary>
    public Shape Shape;

    public Collider Collider { get; } = collider;

    public bool IsTrigger { get; } = collider.IsTrigger;

    public LayerMask Layer { get; } = new(1 << collider.Object.Layer);

    public LayerMask Notices { get; } = collider.IsTrigger ? collider.Notices : LayerMask.None;

    public bool IsGone { get; private set; }

    // Taken at the first touch, since most colliders never meet a trigger, and given back when the last touch ends:
    // arrows, cannon balls and the hit areas of swings touch something and go, thousands of times a minute, and a
    // tree that a walker brushes past would otherwise come to hold a young list, which every young collection
    // must then look through.
    private static readonly List<ColliderPresence> NoneTouching = [];
    private static readonly PerRun<Stack<List<ColliderPresence>>> SpareLists = new(() => new());
    private List<ColliderPresence>? _touching;

    /// <summary>Those that its object has been told it is touching; only <see cref="Touch"/> adds to it.</summary>
    public List<ColliderPresence> Touching => _touching ?? NoneTouching;

    /// <summary>The cells that list it; none until it is first measured.</summary>
    public CellRange? Cells { get; set; }

    /// <summary>A box around it, a little larger, that its cells' entries hold; valid while it has cells.</summary>
    public Box Reach { get; set; }

    /// <summary>Its counterpart in the solver, which a solid gets at its first step.</summary>
    public SolidBody? Solid { get; set; }

    /// <summary>The queues it is waiting in.</summary>
    public ColliderChores Chores { get; set; }

    /// <summary>The number of the latest search that has dealt with it.</summary>
    public long LastSearch { get; set; }

    public void Touch(ColliderPresence other) =>
        (_touching ??= SpareLists.Value.TryPop(out var spare) ? spare : []).Add(other);

    /// <summary>Tells whether it was touching the other.</summary>
    public bool StopTouching(ColliderPresence other)
    {
        if (_touching is not { } touching || !touching.Remove(other))
        {
            return false;
        }

        if (touching.Count == 0)
        {
            _touching = null;
            SpareLists.Value.Push(touching);
        }

        return true;
    }

    /// <summary>Has the world look at the collider and its body again.</summary>
    public void Invalidate() => world.Invalidate(this);

    public void Withdraw()
    {
        IsGone = true;
        world.Remove(this);
        while (Touching is [.., var other])
        {
            Triggers.Part(this, other);
        }
    }
}
