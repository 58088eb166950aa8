namespace Tolvane.Engine.Physics;

/// <summary>Finds which triggers and colliders have met or parted, and tells their objects.</summary>
/// <remarks>Only what has moved is looked at, so colliders at rest cost nothing.</remarks>
internal sealed class Triggers(PhysicsWorld world) : IPieceWork
{
    // Small, so that a helper that the machine stops running holds up little.
    private const int PieceSize = 16;

    private readonly ChoreQueue _toCheck = new(ColliderChores.CheckTriggers);
    private readonly List<ColliderPresence> _checking = [];

    // What the searches of each piece have found, told in the order of the pieces, and each thread's room to search.
    private Changes[] _changes = new Changes[1];
    private readonly Gathering<ColliderPresence>[] _found = new Gathering<ColliderPresence>[Crew.Shared.Hands];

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

    /// <remarks>
    /// Every search is made before any listener is told, and nothing moves in between, so the searches may be shared
    /// among threads: their findings are told in the order that one thread would have found them.
    /// </remarks>
    public void Step()
    {
        while (_toCheck.Take() is { } presence)
        {
            _checking.Add(presence);
        }

        var pieces = _checking.Count < Math.Max(1, TriggerSearches.FewestToShare) || Crew.Shared.Hands == 1
            ? 1
            : (_checking.Count + PieceSize - 1) / PieceSize;
        if (_changes.Length < pieces)
        {
            Array.Resize(ref _changes, Math.Max(pieces, 2 * _changes.Length));
        }

        if (pieces == 1)
        {
            var unused = default(Gathering<ColliderPresence>);
            foreach (var presence in _checking)
            {
                FindChanges(presence, shared: false, ref unused, ref _changes[0]);
            }
        }
        else
        {
            Crew.Shared.Do(this, pieces);
        }

        _checking.Clear();
        for (var piece = 0; piece < pieces; piece++)
        {
            foreach (var (first, second) in _changes[piece].Parted.Items)
            {
                Part(first, second);
            }
        }

        for (var piece = 0; piece < pieces; piece++)
        {
            foreach (var (first, second) in _changes[piece].Met.Items)
            {
                Meet(first, second);
            }
        }

        for (var piece = 0; piece < pieces; piece++)
        {
            _changes[piece].Parted.Clear();
            _changes[piece].Met.Clear();
        }
    }

    void IPieceWork.Do(int piece, int hand)
    {
        // Filled in copies of their own, which are stored back once, since the pieces' and threads' lie side by side.
        var (found, changes) = (_found[hand], _changes[piece]);
        var end = Math.Min(_checking.Count, (piece + 1) * PieceSize);
        for (var i = piece * PieceSize; i < end; i++)
        {
            FindChanges(_checking[i], shared: true, ref found, ref changes);
        }

        (_found[hand], _changes[piece]) = (found, changes);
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

    /// <param name="shared">
    /// Whether to search into the thread's own room, as searches that run at once do, rather than as all others do.
    /// </param>
    private void FindChanges(
        ColliderPresence presence,
        bool shared,
        ref Gathering<ColliderPresence> found,
        ref Changes changes)
    {
        var shape = presence.Shape;
        var within = shape.IsCircle ? new Circle(shape.Centre, shape.Radius) : default;
        scoped ReadOnlySpan<ColliderPresence> strangers;
        if (shared)
        {
            found.Clear();
            world.AddStrangersNear(presence, shape.Bounds, within, ref found);
            strangers = found.Items;
        }
        else
        {
            strangers = world.StrangersNear(presence, shape.Bounds, within);
        }

        // After the search, which has just fetched those it touches.
        foreach (var known in presence.Touching)
        {
            if (!presence.Shape.Overlaps(known.Shape))
            {
                changes.Parted.Add((presence, known));
            }
        }

        foreach (var stranger in strangers)
        {
            if (presence.Shape.Overlaps(stranger.Shape))
            {
                changes.Met.Add((presence, stranger));
            }
        }
    }

    private struct Changes
    {
        public Gathering<(ColliderPresence, ColliderPresence)> Parted;
        public Gathering<(ColliderPresence, ColliderPresence)> Met;
    }
}
