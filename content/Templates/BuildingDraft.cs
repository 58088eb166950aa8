using Tolvane.Content.Effects;
using Tolvane.Engine;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Content.Templates;

/// <summary>A building being put together, starting from what all buildings share.</summary>
/// <remarks>
/// Bots put up buildings all match long, so the root's components and children are gathered here and given to it
/// together as it is finished: its arrays are then made once, at their size, rather than grown a step at a time.
/// </remarks>
internal sealed class BuildingDraft
{
    // Every building of a kind is hit and wrecked alike, so its copies share one feedback, as map objects do.
    private static readonly PerRun<Dictionary<(string, float, Substance), HitFeedback>> Feedbacks = new(() => []);

    // Its look, its pennant, its ring and a cannon's range.
    private const int MostChildren = 4;

    private readonly SceneObject _root;
    private readonly float _radius;
    private readonly Substance _substance;
    private readonly string _drawing;
    private readonly Component _collider;
    private readonly Component _body;
    private readonly Component _trigger;
    private readonly SceneObject[] _children = new SceneObject[MostChildren];
    private int _childCount;
    private SpriteView[] _sprites;
    private (Component Use, Component Reach)? _usable;
    private float _room;

    public BuildingDraft(string drawing, float radius, Substance substance)
    {
        (_drawing, _radius, _substance) = (drawing, radius, substance);
        _sprites = [Drawings.View(drawing, DrawOrder.Building, new Sprouting(fades: false))];
        _root = new SceneObject(drawing) { Layer = Layers.Building };
        (_collider, _body, _trigger) = (
            new CircleCollider(radius) { Notices = Layers.Solid },
            new RigidBody { IsKinematic = true },
            new TriggerArea(Layers.Solid));
        _children[_childCount++] = Look;

        // Every building flies its owner's pennant, so that one can tell one's own walls and cannons too.
        var mast = new Vector2(-0.8f, 0.6f) * radius;
        WhenPlaced(Drawings.Piece("pennant", DrawOrder.Pennant, new OwnBuildingMarker(), mast));
    }

    /// <summary>The child that shows the building, and shakes when it is hit.</summary>
    public SceneObject Look => _sprites[0].Object;

    /// <summary>Lays a further drawing over the first, on a mount of its own if it moves.</summary>
    public SpriteView Layer(string drawing, SceneObject? mount = null)
    {
        var view = Drawings.View(drawing, DrawOrder.Building + _sprites.Length);
        _sprites = [.. _sprites, view];
        (mount ?? Look).WithChildren(view.Object);
        return view;
    }

    /// <summary>Adds a child that a preview does without.</summary>
    public BuildingDraft WhenPlaced(SceneObject child)
    {
        _children[_childCount++] = child;
        return this;
    }

    /// <summary>Has bots leave enough room around it to walk past.</summary>
    public BuildingDraft Freestanding()
    {
        _room = 1.1f;
        return this;
    }

    /// <summary>Lets its owner use it from this far away.</summary>
    public BuildingDraft Usable(float reach, InteractableBuilding use)
    {
        _usable = (use, UsableParts.Of(reach));
        return WhenPlaced(UsableParts.Highlight(_radius));
    }

    /// <param name="last">A component of its own that comes after all the others, if it has one.</param>
    public SceneObject Finish(Component? last = null) =>
        Finish((radius, feedback, look) => new BuildingBehaviour(radius, feedback, look), last);

    /// <inheritdoc cref="Finish(Component)"/>
    public SceneObject Finish(
        Func<float, HitFeedback, BuildingLook, BuildingBehaviour> behaviour, Component? last = null)
    {
        var kind = (_drawing, _radius, _substance);
        if (!Feedbacks.Value.TryGetValue(kind, out var feedback))
        {
            Feedbacks.Value[kind] = feedback = FeedbackOf(_drawing, _radius, _substance);
        }

        var children = _children.AsSpan(0, _childCount);
        var built = behaviour(_radius + _room, feedback, new BuildingLook(_sprites, children[1..].ToArray()));
        _root.WithChildren(children);
        return (_usable, last) switch
        {
            ((var use, var reach), { } own) => _root.With(_collider, _body, _trigger, use, reach, built, own),
            ((var use, var reach), null) => _root.With(_collider, _body, _trigger, use, reach, built),
            (null, { } own) => _root.With(_collider, _body, _trigger, built, own),
            _ => _root.With(_collider, _body, _trigger, built),
        };
    }

    private static HitFeedback FeedbackOf(string drawing, float radius, Substance substance) =>
        new Breakage(substance, radius, () => DestructionEffects.Crumbling(drawing)).Feedback;
}
