using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Content.Templates;

/// <summary>A building being put together, starting from what all buildings share.</summary>
internal sealed class BuildingDraft
{
    private readonly SceneObject _root;
    private readonly float _radius;
    private readonly Substance _substance;
    private readonly List<SpriteView> _sprites;
    private readonly List<SceneObject> _hiddenInPreview = [];
    private float _room;

    public BuildingDraft(string drawing, float radius, Substance substance)
    {
        (_radius, _substance) = (radius, substance);
        _sprites = [Drawn.View(drawing, DrawOrder.Building)];
        _root = new SceneObject(drawing) { Layer = Layers.Building }
            .With(new CircleCollider(radius) { Notices = Layers.Solid }, new RigidBody { IsKinematic = true }, new TriggerArea(Layers.Solid))
            .WithChildren(Look);
    }

    public SpriteView Sprite => _sprites[0];

    /// <summary>The child that shows the building, and shakes when it is hit.</summary>
    public SceneObject Look => Sprite.Object;

    /// <summary>Lays a further drawing over the first.</summary>
    public SceneObject Layer(string drawing)
    {
        _sprites.Add(Drawn.View(drawing, DrawOrder.Building + _sprites.Count));
        Look.WithChildren(_sprites[^1].Object);
        return _sprites[^1].Object;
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
        _root.With(use, Reach.Of(reach));
        return WhenPlaced(Reach.Highlight(_radius));
    }

    public SceneObject Finish() => Finish((radius, feedback, look) => new BuildingBehaviour(radius, feedback, look));

    public SceneObject Finish(Func<float, HitFeedback, BuildingLook, BuildingBehaviour> behaviour) => _root.With(
        behaviour(_radius + _room, _substance.Feedback(_root, Look, _radius), new BuildingLook([.. _sprites], [.. _hiddenInPreview])));
}
