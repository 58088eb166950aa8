using Tolvane.Content.Effects;

namespace Tolvane.Content.Templates;

/// <summary>One look of a tree, rock or bush, holding what its thousands of copies can share.</summary>
internal sealed class ResourceKind(string drawing, float radius, Substance substance, Func<string, SceneObject> remains)
{
    /// <summary>Keeps a way open between any two of them.</summary>
    private const float Room = 0.55f;

    private readonly Breakage _breakage = new(substance, radius, () => remains(drawing), Sprouting.FadeIn);

    public SceneObject Build()
    {
        var root = new SceneObject(drawing) { Layer = Layers.Resource };
        var look = Drawings.Piece(drawing, DrawOrder.Resource);
        return root
            .With(new CircleCollider(radius), new HittableMapObjectBehaviour(radius + Room, _breakage.Feedback, look))
            .WithChildren(look);
    }
}
