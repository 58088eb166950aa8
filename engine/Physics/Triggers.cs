namespace Tolvane.Engine.Physics;

/// <summary>Finds which triggers and colliders have met or parted, and tells their objects.</summary>
/// <remarks>Only what has moved is looked at, so colliders at rest cost nothing.</remarks>
internal sealed class Triggers(PhysicsWorld world)
{
    private readonly ChoreQueue _toCheck = new(ColliderChores.CheckTriggers);
    private readonly Queue<(ColliderPresence, ColliderPresence)> _parted = new();
    private readonly Queue<(ColliderPresence, ColliderPresence)> _met = new();

    /// <summary>Tells both sides that they touch, unless they know already or one has gone.</summary>
    public static void Meet(ColliderPresence first, ColliderPresence second)
    {
        if (first.IsGone || second.IsGone || first.Touching.Contains(second))
        {
            return;
        }

        Enter(first, second);
        if (first.IsGone || second.IsGone)
        {
            // A listener has withdrawn one of them before the second knew of the first.
            Leave(first, second);
            return;
        }

        Enter(second, first);
    }

    /// <summary>Tells each side that knew of the other that they no longer touch.</summary>
    public static void Part(ColliderPresence first, ColliderPresence second)
    {
        Leave(first, second);
        Leave(second, first);
    }

    public void Check(ColliderPresence presence) => _toCheck.Add(presence);

    public void Step()
    {
        while (_toCheck.Take() is { } presence)
        {
            FindChanges(presence);
        }

        while (_parted.TryDequeue(out var pair))
        {
            Part(pair.Item1, pair.Item2);
        }

        while (_met.TryDequeue(out var pair))
        {
            Meet(pair.Item1, pair.Item2);
        }
    }

    private static void Enter(ColliderPresence told, ColliderPresence other)
    {
        told.Touch(other);
        // Read afresh at each step: a listener may give its object a further component, which is told too.
        var owner = told.Collider.Object;
        for (var i = 0; i < owner.Components.Count && !told.IsGone && !other.IsGone; i++)
        {
            if (owner.Components[i] is ITriggerListener listener)
            {
                Log.Guard((listener, other.Collider), static call => call.listener.OnTriggerEntered(call.Collider));
            }
        }
    }

    private static void Leave(ColliderPresence told, ColliderPresence other)
    {
        if (!told.StopTouching(other))
        {
            return;
        }

        var owner = told.Collider.Object;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is ITriggerListener listener)
            {
                Log.Guard((listener, other.Collider), static call => call.listener.OnTriggerLeft(call.Collider));
            }
        }
    }

    private void FindChanges(ColliderPresence presence)
    {
        var shape = presence.Shape;
        var strangers = world.StrangersNear(
            presence,
            shape.Bounds,
            shape.IsCircle ? new Circle(shape.Centre, shape.Radius) : default);

        // After the search, which has just fetched those it touches.
        foreach (var known in presence.Touching)
        {
            if (!presence.Shape.Overlaps(known.Shape))
            {
                _parted.Enqueue((presence, known));
            }
        }

        foreach (var stranger in strangers)
        {
            if (presence.Shape.Overlaps(stranger.Shape))
            {
                _met.Enqueue((presence, stranger));
            }
        }
    }
}
