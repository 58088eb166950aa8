namespace Tolvane.Engine.Scenes;

/// <summary>A template whose root carries a <typeparamref name="T"/>, by which its copies are handed out.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build)
    where T : Component
{
    public new T Create(SceneObject? parent = null) => ComponentOf(base.Create(parent));

    public new T Create(Vector2 position, SceneObject? parent = null) => ComponentOf(base.Create(position, parent));

    private static T ComponentOf(SceneObject root) =>
        root.Get<T>() ?? throw new InvalidOperationException($"The template {root.Name} has no {typeof(T).Name}.");
}
