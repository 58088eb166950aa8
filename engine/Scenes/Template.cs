namespace Tolvane.Engine.Scenes;

/// <summary>
/// A pattern for scene objects: a prototype that never wakes, and the function that builds copies of it.
/// </summary>
public class Template(Func<SceneObject> build)
{
    // Asked for at each equip of a held item, so the last one made is kept.
    private Template? _typed;

    /// <summary>A draft that values can be read off.</summary>
    public SceneObject Prototype => field ??= build();

    /// <summary>Puts a copy into the scene, with the template's local placement.</summary>
    public SceneObject Create(SceneObject? parent = null) => build().Spawn(parent);

    /// <summary>Puts a copy into the scene at a point of the world; it is already there when it wakes.</summary>
    public SceneObject Create(Vector2 position, SceneObject? parent = null)
    {
        var copy = build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        return copy.Spawn(parent);
    }

    /// <summary>The same template, known by one of the components on its root.</summary>
    public Template<T> Of<T>()
        where T : Component => _typed as Template<T> ?? (Template<T>)(_typed = new Template<T>(build));
}
