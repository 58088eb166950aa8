using Tolvane.Content.Effects;
using Tolvane.Engine;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Content.Templates;

/// <summary>A building being put together, starting from what all buildings share.</summary>
internal sealed class BuildingDraft
{
    // Every building of a kind is hit and wrecked alike, so its copies share one feedback, as map objects do.
    private static readonly PerRun<Dictionary<(string, float, Substance), HitFeedback>> Feedbacks = new(() => []);

    private readonly SceneObject _root;
    private readonly float _radius;
    private readonly Substance _substance;
    private readonly string _drawing;
    private readonly List<SpriteView> _sprites;
    private readonly List<SceneObject> _hiddenInPreview = [];
    private float _room;

    public BuildingDraft(string drawing, float radius, Substance substance)
    {
        (_drawing, _radius, _substance) = (drawing, radius, substance);
        _sprites = [Drawings.View(drawing, DrawOrder.Building, new Sprouting(fades: false))];
        _root = new SceneObject(drawing) { Layer = Layers.Building }
            .With(
                new CircleCollider(radius) { Notices = Layers.Solid },
                new RigidBody { IsKinematic = true },
                new TriggerArea(Layers.Solid))
            .WithChildren(Look);

        // Every building flies its owner's pennant, so that one can tell one's own walls and cannons too.
        var mast = new Vector2(-0.8f, 0.6f) * radius;
        WhenPlaced(Drawings.Piece("pennant", DrawOrder.Pennant, new OwnBuildingMarker(), mast));
    }

    /// <summary>The child that shows the building, and shakes when it is hit.</summary>
    public SceneObject Look => _sprites[0].Object;

    /// <summary>Lays a further drawing over the first, on a mount of its own if it moves.</summary>
    public SpriteView Layer(string drawing, SceneObject? mount = null)
    {
        _sprites.Add(Drawings.View(drawing, DrawOrder.Building + _sprites.Count));
        (mount ?? Look).WithChildren(_sprites[^1].Object);
        return _sprites[^1];
    }

    /// <summary>Adds a child that a preview does without.</summary>
    public BuildingDraft WhenPlaced(SceneObject child)
    {
        _root.WithChildren(child);
        _hiddenInPreview.Add(child);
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
        _root.With(use, UsableParts.Of(reach));
        return WhenPlaced(UsableParts.Highlight(_radius));
    }

    public SceneObject Finish() =>
        Finish((radius, feedback, look) => new BuildingBehaviour(radius, feedback, look));

    public SceneObject Finish(Func<float, HitFeedback, BuildingLook, BuildingBehaviour> behaviour)
    {
        var (drawing, kind) = (_drawing, (_drawing, _radius, _substance));
        if (!Feedbacks.Value.TryGetValue(kind, out var feedback))
        {
            Feedbacks.Value[kind] = feedback =
                new Breakage(_substance, _radius, () => DestructionEffects.Crumbling(drawing)).Feedback;
        }

        var look = new BuildingLook([.. _sprites], [.. _hiddenInPreview]);
        return _root.With(behaviour(_radius + _room, feedback, look));
    }
}
