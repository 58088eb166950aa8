namespace Tolvane.Content.Templates;

/// <summary>Objects that do nothing but show a drawing.</summary>
internal static class Drawings
{
    public static SpriteView View(string drawing, int order, Vector2 at = default, float rotation = 0) =>
        new SceneObject(drawing) { LocalPosition = at, LocalRotation = rotation }
            .Add(new SpriteView(Art.Named(drawing)) { SortingOrder = order });

    /// <summary>A drawing with a further component, both given to the object at once.</summary>
    public static SpriteView View(string drawing, int order, Component also, Vector2 at = default)
    {
        var view = new SpriteView(Art.Named(drawing)) { SortingOrder = order };
        new SceneObject(drawing) { LocalPosition = at }.With(view, also);
        return view;
    }

    /// <inheritdoc cref="View(string, int, Component, Vector2)"/>
    public static SceneObject Piece(string drawing, int order, Component also, Vector2 at = default) =>
        View(drawing, order, also, at).Object;

    public static SceneObject Piece(string drawing, int order, Vector2 at = default, float rotation = 0) =>
        View(drawing, order, at, rotation).Object;

    /// <summary>A drawing that is there to be faded in.</summary>
    public static SpriteView Unseen(string drawing, int order, float rotation = 0)
    {
        var view = View(drawing, order, rotation: rotation);
        view.SetAlpha(0);
        return view;
    }

    /// <summary>One of several looks, so that things of a kind do not all look alike.</summary>
    public static T AnyOf<T>(params ReadOnlySpan<T> looks) => looks[Rng.Looks.Range(0, looks.Length)];
}
