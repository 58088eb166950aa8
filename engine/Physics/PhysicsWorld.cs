using System.Runtime.InteropServices;
using Tolvane.Engine.Maths;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Physics;

/// <summary>Keeps track of where the running colliders are, and plays the physics step.</summary>
internal sealed class PhysicsWorld
{
    private static readonly PerRun<PhysicsWorld> Instance = new(() => new());

    private readonly ColliderGrid _solidGrid = new();
    private readonly ColliderGrid _triggerGrid = new();
    private readonly ChoreQueue _toMeasure = new(ColliderChores.Measure);
    private readonly List<ColliderPresence> _found = [];
    private readonly Solids _solids;
    private readonly UnstoppableBodyMover _unstoppableBodies;
    private readonly Triggers _triggers;
    private long _search;

    private PhysicsWorld()
    {
        _solids = new Solids(this);
        _unstoppableBodies = new UnstoppableBodyMover(this);
        _triggers = new Triggers(this);
    }

    public static PhysicsWorld Current => Instance.Value;

    public Roster<RigidBody> Bodies { get; } = new(static body => body.Seat, static (body, seat) => body.Seat = seat);

    /// <summary>The number of steps begun.</summary>
    public long Steps { get; private set; }

    public void Step()
    {
        Steps++;
        CatchUp();
        _solids.Step();
        _unstoppableBodies.Step();
        CatchUp();
        _triggers.Step();
    }

    public ColliderPresence Admit(Collider collider)
    {
        var presence = new ColliderPresence(this, collider);
        Invalidate(presence);
        return presence;
    }

    public void Invalidate(ColliderPresence presence) => _toMeasure.Add(presence);

    public void Remove(ColliderPresence presence)
    {
        GridOf(presence).Remove(presence);
        presence.Solid?.Remove();
        presence.Solid = null;
    }

    /// <summary>The colliders on the mask that may overlap the area. The result lasts until the next search.</summary>
    /// <param name="within">A circle in the area, if only what may overlap it is wanted.</param>
    public ReadOnlySpan<ColliderPresence> Near(
        Rect area,
        LayerMask mask,
        bool triggersToo = false,
        in Circle within = default)
    {
        BeginSearch();
        _solidGrid.Collect(area, mask, LayerMask.None, _search, _found, within);
        if (triggersToo)
        {
            _triggerGrid.Collect(area, mask, LayerMask.None, _search, _found, within);
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>Those near the area that the collider notices or is noticed by, and is not touching yet.</summary>
    /// <param name="within">A circle in the area, if only what may overlap it is wanted.</param>
    public ReadOnlySpan<ColliderPresence> StrangersNear(ColliderPresence presence, Rect area, in Circle within = default)
    {
        BeginSearch();
        presence.LastSearch = _search;
        foreach (var known in presence.Touching)
        {
            known.LastSearch = _search;
        }

        if (presence.Notices != LayerMask.None)
        {
            _solidGrid.Collect(area, presence.Notices, LayerMask.None, _search, _found, within);
        }

        _triggerGrid.Collect(area, presence.Notices, presence.Layer, _search, _found, within);
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>Adds those that <see cref="StrangersNear"/> would find, in the same order, to the caller's own.</summary>
    /// <remarks>Nothing is caught up with or marked, so that several may run at once while nothing moves.</remarks>
    public void AddStrangersNear(
        ColliderPresence presence,
        Rect area,
        in Circle within,
        ref Gathering<ColliderPresence> found)
    {
        if (presence.Notices != LayerMask.None)
        {
            _solidGrid.CollectStrangers(area, presence.Notices, LayerMask.None, presence, ref found, within);
        }

        _triggerGrid.CollectStrangers(area, presence.Notices, presence.Layer, presence, ref found, within);
    }

    private void BeginSearch()
    {
        CatchUp();
        _search++;
        _found.Clear();
    }

    /// <summary>Measures the colliders that have come or moved since the last time.</summary>
    private void CatchUp()
    {
        while (_toMeasure.Take() is { } presence)
        {
            var shape = presence.Collider.Measure();
            if (shape != presence.Shape || presence.Cells is null)
            {
                presence.Shape = shape;
                GridOf(presence).Place(presence);
                _triggers.Check(presence);
            }

            if (!presence.IsTrigger)
            {
                _solids.Update(presence);
            }
        }
    }

    private ColliderGrid GridOf(ColliderPresence presence) => presence.IsTrigger ? _triggerGrid : _solidGrid;
}
