using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Physics;

/// <summary>Keeps the solver in line with the solid colliders, and moves their objects as it says.</summary>
internal sealed class Solids(PhysicsWorld world)
{
    // The solver eases a body out of an overlap this shallow by itself.
    private const float HarmlessOverlap = 0.03f;
    private const float FarthestEscape = 64;
    private const int EscapeDirections = 24;

    private static readonly Vector2 Nudge = new(0.008f, 0.006f);

    private readonly Solver _solver = new();
    private readonly ChoreQueue _toUpdate = new(ColliderChores.UpdateSolver);
    private readonly ChoreQueue _needRoom = new(ColliderChores.MakeRoom);
    private readonly List<SolidBody> _stepping = [];

    // A tree or rock that wakes, or a walker that comes back, is given one that another has left, rather than a new one.
    private readonly List<SolidBody> _removed = [];
    private readonly Stack<SolidBody> _spare = new();

    public void Update(ColliderPresence presence) => _toUpdate.Add(presence);

    public void Step()
    {
        // Taken out since the last step, so that none is among those that the last step moved.
        foreach (var removed in _removed)
        {
            removed.Forget();
            _spare.Push(removed);
        }

        _removed.Clear();
        while (_toUpdate.Take() is { } presence)
        {
            if (UpdateSolver(presence))
            {
                NoteArrival(presence);
            }
        }

        while (_needRoom.Take() is { } presence)
        {
            MakeRoom(presence);
        }

        // Nothing that the solver does reaches the objects, so the bodies that it moves can be found once.
        foreach (var body in world.Bodies)
        {
            if (body.Solid is { } solid)
            {
                body.SolvedIn = world.Steps;
                solid.BeforeStep();
                _stepping.Add(solid);
            }
        }

        _solver.Step();
        foreach (var solid in _stepping)
        {
            solid.AfterStep();
        }

        _stepping.Clear();
    }

    /// <summary>Tells whether the solid has come to its place other than by the solver's doing.</summary>
    private bool UpdateSolver(ColliderPresence presence)
    {
        var owner = presence.Collider.Object.Get<RigidBody>() is { IsRunning: true } running ? running : null;
        if (presence.Solid?.Matches(owner) == true)
        {
            return presence.Solid.FollowCollider();
        }

        presence.Solid?.Remove();
        presence.Solid = _spare.TryPop(out var spare) ? spare : new SolidBody(_solver, _removed);
        presence.Solid.Join(presence, owner);
        return true;
    }

    private void NoteArrival(ColliderPresence arrival)
    {
        foreach (var other in world.Near(arrival.Shape.Bounds, LayerMask.All))
        {
            var isAffected = other == arrival || (!arrival.Solid!.IsDynamic && other.Shape.Overlaps(arrival.Shape));
            if (isAffected && other.Solid is { IsDynamic: true })
            {
                _needRoom.Add(other);
            }
        }
    }

    /// <summary>Frees a body from what the solver cannot: several obstacles at once, or another's centre.</summary>
    private void MakeRoom(ColliderPresence presence)
    {
        if (presence.Solid is not { IsDynamic: true } solid)
        {
            return;
        }

        var centre = NearestFreeSpot(presence);
        foreach (var other in world.Near(Rect.Around(centre, Vector2.Zero), LayerMask.All))
        {
            if (other != presence && Collide(presence, other) && other.Shape.Centre == centre)
            {
                centre += Nudge;
            }
        }

        if (centre != presence.Shape.Centre)
        {
            solid.Teleport(centre);
        }
    }

    private Vector2 NearestFreeSpot(ColliderPresence presence)
    {
        var centre = presence.Shape.Centre;
        if (IsFree(presence, centre))
        {
            return centre;
        }

        for (var distance = HarmlessOverlap; distance < FarthestEscape; distance *= 1.1f)
        {
            for (var i = 0; i < EscapeDirections; i++)
            {
                var spot = centre + new Vector2(distance, 0).Rotated(i * 360f / EscapeDirections);
                if (IsFree(presence, spot))
                {
                    return spot;
                }
            }
        }

        return centre;
    }

    private bool IsFree(ColliderPresence presence, Vector2 centre)
    {
        var radius = MathF.Max(0, presence.Shape.Radius - HarmlessOverlap);
        var shape = presence.Shape with { Centre = centre, Radius = radius };
        foreach (var other in world.Near(shape.Bounds, LayerMask.All))
        {
            if (other.Solid is { IsDynamic: false } && Collide(presence, other) && other.Shape.Overlaps(shape))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Collide(ColliderPresence first, ColliderPresence second) =>
        first.Solid?.CollidesWith.Intersects(second.Layer) == true
        && second.Solid?.CollidesWith.Intersects(first.Layer) == true;
}
